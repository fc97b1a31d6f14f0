#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test, among them the published game in a real window.
# Each window test starts an X server of its own on a free display, so this needs no screen and disturbs none.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

source scripts/common.sh

export MSBUILDDISABLENODEREUSE=1
results=artifacts/test-results

# Adds up one counter, such as "passed", over the reports of all test projects.
count() {
  cat "$results"/*.trx | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

# strace stands between the game and the system, for the tests that make its calls fail.
install_missing strace
./play.sh --version
dotnet build --configuration Release --verbosity quiet

status=0
dotnet format --verify-no-changes --no-restore || status=1

rm -rf "$results"
for project in tests/*/; do
  dotnet test "$project" --configuration Release --no-build --results-directory "$results" \
    --logger "trx;LogFileName=$(basename "$project").trx" || status=1
done

echo "$(count passed) passed, $(count failed) failed"
exit "$status"
