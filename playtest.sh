#!/usr/bin/env bash
# Drives the real game without a player: see ./playtest.sh --help. Standard input and output belong to the verb alone.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

playtest=(dotnet "$root/artifacts/bin/Glyphvale.Playtest/release/Glyphvale.Playtest.dll")
if [[ ${1-} == bench ]]; then
  # The bench measures the game as it ships: a published copy, compiled ahead for this machine (see the playtest's project
  # file), with the runtime's profile-guided optimisation on.
  runtime=$(dotnet --info | sed -n 's/^ *RID: *//p')
  playtest=("$root/artifacts/publish/Glyphvale.Playtest/release_$runtime/Glyphvale.Playtest")
  export DOTNET_TieredPGO=1
fi
if [[ ${1-} == kills ]]; then
  # It plays the real program in windows on virtual displays of its own.
  set_up "${window_needs[@]}" "${virtual_display_needs[@]}" xdotool:xdotool
elif [[ ${1-} == record ]]; then
  # Without ffprobe the clips are recorded all the same, but not checked.
  (set_up "${record_needs[@]}") || set_up
elif [[ ${1-} != bench ]]; then
  set_up
elif is_linux && [[ -z ${DISPLAY-}${WAYLAND_DISPLAY-} ]]; then
  set_up "${window_needs[@]}" "${virtual_display_needs[@]}"
  playtest=(xvfb-run --auto-servernum --server-args="-screen 0 1600x1600x24" "${playtest[@]}")
else
  set_up "${window_needs[@]}"
fi

if [[ ${1-} == bench ]]; then
  quietly publish tools/playtest --runtime "$runtime"
else
  build tools/playtest
fi
exec "${playtest[@]}" "$@"
