#!/usr/bin/env bash
# Measures the game against a bare window, on an X server of its own, and prints a Markdown table.
# It takes a few minutes, and wants a machine with nothing else to do.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"

install_missing >&2
publish "$root/benchmarks/Solitaire.Benchmarks" "$root/artifacts/bench" >&2

coproc server { exec Xvfb -displayfd 1 -screen 0 1920x2000x24 -nocursor -noreset -nolisten tcp 2>/dev/null; }
trap 'kill "$server_PID"' EXIT
read -r display <&"${server[0]}"

env -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER DISPLAY=":$display" SDL_AUDIO_DRIVER=dummy "$root/artifacts/bench/Solitaire.Benchmarks"
