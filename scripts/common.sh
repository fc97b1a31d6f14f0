# What play.sh, test.sh and bench.sh share. It is sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

if ! command -v dotnet >/dev/null; then
  echo "The game needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# A published program looks for the runtime only in the usual places, unless it is told.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs what it takes to run the game on a virtual display, and the commands named, each from the package of its name.
install_missing() {
  local packages=() as_root=() command
  for command in "$@"; do
    command -v "$command" >/dev/null || packages+=("$command")
  done
  command -v Xvfb >/dev/null || packages+=(xvfb)
  command -v xdotool >/dev/null || packages+=(xdotool)
  [[ $(/sbin/ldconfig -p) == *libicuuc* ]] || packages+=('^libicu[0-9]+$')
  ((${#packages[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${packages[*]}..."
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${packages[@]}"
}

# publish PROJECT FOLDER: puts the program in the folder, unless what is there is newer than all its sources.
publish() {
  local project=$1 published=$2
  local work=$published-build
  local staged=$work/staged
  local sources=("$project" "$root/src" "$root/scripts" "$root"/Directory.*.props)
  local common=(--artifacts-path "$work" --verbosity quiet --disable-build-servers)
  local precompiled=(--use-current-runtime -p:SelfContained=false -p:PublishReadyToRun=true)

  if [[ -e $published/.stamp && -z $(find "${sources[@]}" -newer "$published/.stamp" -print -quit) ]]; then
    return
  fi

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
