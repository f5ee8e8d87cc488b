#!/usr/bin/env bash
# Builds the game and plays it. Options go to the game: see ./run.sh --help.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

game=$root/artifacts/bin/Glyphvale.Desktop/release/Glyphvale.dll
set_up "${window_needs[@]}"
[[ -f $game ]] || echo "Building Glyphvale for the first time..." >&2
build desktop
exec dotnet "$game" "$@"
