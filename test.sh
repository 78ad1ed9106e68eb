#!/usr/bin/env bash
# Installs what the tests need, checks formatting, builds, and runs every test. The real-window tests
# run on a private Xvfb of their own, never on the screen in DISPLAY: they move the pointer, type and
# fill the clipboard. Ends with the line "N passed, N failed, N skipped", counted from the results
# files, so it reads the same in any language the tools speak.
set -euo pipefail
cd "$(dirname "$0")"
# shellcheck source=run.sh
source ./run.sh
prepare_checks

# The tools leave scratch folders in whatever temp folder they are given: they get one of this run's, removed
# at its end. No build server outlives the run, since its temp folder goes with it.
mkdir "$work/tmp"
export TMPDIR="$work/tmp"

echo "== format"
dotnet format --verify-no-changes

echo "== build"
dotnet build --nologo -v quiet -nodeReuse:false -p:UseSharedCompilation=false

echo "== test"
status=0
env -u DISPLAY -u WAYLAND_DISPLAY dotnet test --no-build --nologo --logger trx --results-directory "$work/results" || status=$?

# One results file per test assembly, each with a line such as
# <Counters total="298" executed="296" passed="295" failed="1" ... />, where a skipped test is one not executed.
read -r passed failed skipped < <(
  cat "$work"/results/*.trx 2>/dev/null | grep -ao '<Counters [^>]*>' |
    awk '{
      for (i = 2; i <= NF; i++) {
        split($i, kv, "=")
        gsub(/[^0-9]/, "", kv[2])
        n[kv[1]] += kv[2]
      }
    } END { print n["passed"] + 0, n["failed"] + n["error"] + n["timeout"] + n["aborted"] + 0, n["total"] - n["executed"] + 0 }'
)
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
  failed=1
fi
echo "$passed passed, $failed failed, $skipped skipped"
if [ "$status" -ne 0 ] || [ "$failed" -ne 0 ] || [ "$passed" -eq 0 ]; then
  exit 1
fi
