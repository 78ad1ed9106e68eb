#!/usr/bin/env bash
# Installs what the tests need, checks formatting, builds, and runs every test. The real-window tests
# run under Xvfb: when DISPLAY is unset a private Xvfb is started on a free display and stopped after.
# Ends with the line "N passed, N failed, N skipped".
set -euo pipefail
cd "$(dirname "$0")"
# shellcheck source=run.sh
source ./run.sh
prepare_checks

echo "== format"
dotnet format --verify-no-changes

echo "== build"
dotnet build --nologo -v quiet

start_xvfb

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
