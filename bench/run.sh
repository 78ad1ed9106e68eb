#!/usr/bin/env bash
# Builds the bench in Release and runs it: the busy farm, a still and a minimised window, memory over an
# hour of virtual play, start-up with a saved token, first openings and long lists. Prints a table of
# each figure with its limit; exits 1 when one misses. --quick runs shorter. The window measurements run
# under Xvfb: when DISPLAY is unset a private Xvfb is started and stopped after.
set -euo pipefail
cd "$(dirname "$0")/.."
# shellcheck source=../run.sh
source ./run.sh
ensure_packages "${RUNTIME_PACKAGES[@]}" xvfb xdotool
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

work="$(mktemp -d)"
xvfb_pid=""
cleanup() {
  if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; fi
  rm -rf "$work"
}
trap cleanup EXIT

echo "== build (Release)" >&2
dotnet build bench/IdleFarm.Bench -c Release --nologo -v quiet >&2

if [ -z "${DISPLAY:-}" ]; then
  Xvfb -displayfd 3 -screen 0 1280x2048x24 -nolisten tcp 3>"$work/display" 2>"$work/xvfb.log" &
  xvfb_pid=$!
  for _ in $(seq 100); do
    [ -s "$work/display" ] && break
    kill -0 "$xvfb_pid" 2>/dev/null || break
    sleep 0.1
  done
  if [ ! -s "$work/display" ]; then
    echo "Xvfb did not start:" >&2
    cat "$work/xvfb.log" >&2
    exit 1
  fi
  export DISPLAY=":$(head -n1 "$work/display")"
fi

echo "== bench" >&2
dotnet bench/IdleFarm.Bench/bin/Release/net10.0/IdleFarm.Bench.dll "$@"
