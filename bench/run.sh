#!/usr/bin/env bash
# Builds the bench in Release and runs it: the busy farm, a still and a minimised window, memory over an
# hour of virtual play, start-up with a saved token, first openings, long lists and the local server
# with one player and with ten thousand (--only server runs that part alone). Prints a table of
# each figure with its limit; exits 1 when one misses. --quick runs shorter. The window measurements run
# under Xvfb: when DISPLAY is unset a private Xvfb is started and stopped after.
set -euo pipefail
cd "$(dirname "$0")/.."
# shellcheck source=../run.sh
source ./run.sh
prepare_checks

echo "== build (Release)" >&2
dotnet build bench/IdleFarm.Bench -c Release --nologo -v quiet >&2

start_xvfb

echo "== bench" >&2
dotnet bench/IdleFarm.Bench/bin/Release/net10.0/IdleFarm.Bench.dll "$@"
