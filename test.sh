#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test, among them the published game in a real window.
# Each window test starts an X server of its own on a free display, so this needs no screen and disturbs none.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1
results=artifacts/test-results

install_missing() {
  local packages=() as_root=()
  command -v Xvfb >/dev/null || packages+=(xvfb)
  command -v xdotool >/dev/null || packages+=(xdotool)
  [[ $(/sbin/ldconfig -p) == *libicuuc* ]] || packages+=('^libicu[0-9]+$')
  ((${#packages[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${packages[*]}..."
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${packages[@]}"
}

# Adds up one counter, such as "passed", over the reports of all test projects.
count() {
  cat "$results"/*.trx | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

install_missing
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
