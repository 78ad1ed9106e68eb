#!/usr/bin/env bash
# Plays a new player's game against the local server and draws every screen, dialog and panel to PNG
# files in OUTDIR (default: shots/) at 540x960, 360x640, 1080x1920, 720x1600, 1280x960, 720x1440, 1080x2400, 768x1024 and 1920x1080, with
# findings.txt listing what the checks saw (missing glyphs, texts past their box, blank pictures, overlaps).
set -euo pipefail
cd "$(dirname "$0")/.."
out="$(realpath -m "${1:-shots}")"
rm -rf "$out"
mkdir -p "$out"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
status=0
IDLEFARM_SHOTS="$out" dotnet test tests/IdleFarm.Tests --nologo -v quiet \
  --filter "FullyQualifiedName~IdleFarm.Tests.Look.EveryScreenLookTests" || status=$?
echo "$(find "$out" -name '*.png' | wc -l) pictures in $out; findings in $out/findings.txt"
exit "$status"
