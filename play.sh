#!/usr/bin/env bash
# Starts the game, publishing it first if the sources have changed. Options go to the game: try --help.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
project=$root/src/Solitaire.Desktop
published=$root/artifacts/play
work=$root/artifacts/play-build

if ! command -v dotnet >/dev/null; then
  echo "The game needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# The published program looks for the runtime only in the usual places, unless it is told.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

is_current() {
  [[ -e $published/.stamp && -z $(find "$root/src" "$root"/Directory.*.props -newer "$published/.stamp" -print -quit) ]]
}

publish() {
  local common=(--artifacts-path "$work" --verbosity quiet --disable-build-servers)
  local precompiled=(--use-current-runtime -p:SelfContained=false -p:PublishReadyToRun=true)
  local staged=$work/staged

  echo "Building the game..."
  rm -rf "$staged"
  mkdir -p "$staged"
  touch "$staged/.stamp"
  if dotnet restore "$project" "${common[@]}" "${precompiled[@]}" >/dev/null; then
    dotnet publish "$project" "${common[@]}" "${precompiled[@]}" --no-restore --output "$staged"
  else
    echo "The ReadyToRun compiler is not to be had; the game will start a little more slowly."
    dotnet publish "$project" "${common[@]}" --output "$staged"
  fi

  # Replaced, not overwritten: a game that is running has these files mapped.
  rm -rf "$published"
  mv "$staged" "$published"
}

is_current || publish >&2
exec "$published/Solitaire.Desktop" "$@"
