#!/usr/bin/env bash
# Starts the game, publishing it first if the sources have changed. Options go to the game: try --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"

publish "$root/src/Solitaire.Desktop" "$root/artifacts/play" >&2
exec "$root/artifacts/play/Solitaire.Desktop" "$@"
