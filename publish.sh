#!/usr/bin/env bash
# Publishes the game as folders that run without .NET installed, one for each runtime named (by default all three):
#   ./publish.sh [linux-x64] [win-x64] [osx-arm64]      the folders are artifacts/publish/Glyphvale.Desktop/release_RUNTIME/
#   ./publish.sh --check      publishes linux-x64, copies it elsewhere and starts it there under a virtual display,
#                             with a fresh data folder; it must draw, then save and quit when it is told to.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

published() { echo "$root/artifacts/publish/Glyphvale.Desktop/release_$1"; }

publish() { quietly publish desktop --runtime "$1"; }

# Waits up to a minute for a condition, and fails with what the game said if it never comes.
await() {
  local what=$1 tries=120
  shift
  until "$@"; do
    if ((--tries == 0)) || ! kill -0 "$game" 2>/dev/null; then
      echo "The published game did not $what." >&2
      cat "$place/game.err" "$place/data/glyphvale.log" >&2 2>/dev/null || true
      return 1
    fi
    sleep 0.5
  done
}

started() { grep -q "Start-up is complete" "$place/data/glyphvale.log" 2>/dev/null; }

# The screen is the end of the server's dump file, four bytes a pixel: a drawn game has many colours, a blank one few.
drawn() {
  local colours
  colours=$(tail -c $((1000 * 800 * 4)) "$place/Xvfb_screen0" | od -An -v -tx4 | tr -s ' ' '\n' | sort -u | wc -l)
  ((colours > 1000))
}

check() {
  set_up "${window_needs[@]}" "${virtual_display_needs[@]}"
  publish linux-x64
  place=$(mktemp -d)
  trap 'kill "${server-}" "${game-}" 2>/dev/null || true; rm -rf "$place"' EXIT
  cp -r "$(published linux-x64)" "$place/Glyphvale"
  mkdir "$place/elsewhere"

  Xvfb -displayfd 3 -nolisten tcp -fbdir "$place" -screen 0 1000x800x24 3>"$place/display" 2>/dev/null &
  server=$!
  until [[ -s $place/display ]]; do sleep 0.1; done

  # Nothing of this machine's .NET, nor of the repository, is in its reach.
  (cd "$place/elsewhere" && exec env -i DISPLAY=":$(<"$place/display")" SDL_AUDIO_DRIVER=dummy HOME="$place/elsewhere" \
    "$place/Glyphvale/Glyphvale" --data "$place/data" 2>"$place/game.err") &
  game=$!
  await "start" started
  await "draw" drawn

  kill -TERM "$game"
  local status=0
  wait "$game" || status=$?
  game=
  if ((status != 0)) || [[ ! -s $place/data/udsave.dat ]] || grep -qE "Error|Exception" "$place/data/glyphvale.log"; then
    echo "The published game did not quit cleanly (exit code $status)." >&2
    cat "$place/game.err" "$place/data/glyphvale.log" >&2
    return 1
  fi
  echo "The published linux-x64 game started, drew and quit cleanly ($(du -sh "$(published linux-x64)" | cut -f1))."
}

if [[ ${1-} == --check ]]; then
  check
  exit
fi

runtimes=("$@")
((${#runtimes[@]} > 0)) || runtimes=(linux-x64 win-x64 osx-arm64)
set_up
for runtime in "${runtimes[@]}"; do
  publish "$runtime"
  echo "$runtime: $(published "$runtime")"
done
