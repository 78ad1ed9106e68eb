#!/usr/bin/env bash
# Installs what the tests need, checks formatting, builds, and runs every test. The real-window tests
# run under Xvfb: when DISPLAY is unset a private Xvfb is started on a free display and stopped after.
# Ends with the line "N passed, N failed, N skipped".
set -euo pipefail
cd "$(dirname "$0")"
# shellcheck source=run.sh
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

echo "== format"
dotnet format --verify-no-changes

echo "== build"
dotnet build --nologo -v quiet

if [ -z "${DISPLAY:-}" ]; then
  # Xvfb picks a free display itself and writes its number once it accepts clients.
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
  echo "== Xvfb on $DISPLAY"
fi

echo "== test"
status=0
dotnet test --no-build --nologo 2>&1 | tee "$work/test.log" || status=$?

# One summary line per test assembly: "Passed!  - Failed: 0, Passed: 298, Skipped: 0, Total: 298, ...".
read -r passed failed skipped < <(
  grep -aoE 'Failed: +[0-9]+, Passed: +[0-9]+, Skipped: +[0-9]+' "$work/test.log" |
    awk -F'[:,]' '{ f += $2; p += $4; s += $6 } END { print p + 0, f + 0, s + 0 }'
)
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
  failed=1
fi
echo "$passed passed, $failed failed, $skipped skipped"
if [ "$status" -ne 0 ] || [ "$failed" -ne 0 ] || [ "$passed" -eq 0 ]; then
  exit 1
fi
