#!/usr/bin/env bash
# usage: xvfb-run first-run.sh BUILD
# Copies a published build elsewhere and plays it by keyboard, from an empty folder to the death screen. A Windows build
# is played under Wine, in a prefix of its own that is thrown away with the rest.
set -euo pipefail
work=$(mktemp -d)
cp -r "$1" "$work/game"
cd "$work"
game=

# The monster is slower than the police and any hit is fatal, so that the run is short.
echo '{"enemydamage_ram": 1000, "enemydamage_missile": 1000, "monsterupgrades_basestat_speed": "12,12,12,12,12"}' \
  >game/data/web/remote-config.json
export SDL_AUDIO_DRIVER=dummy
if [ -e game/Rumbleton.exe ]; then
  export WINEPREFIX=$work/wine WINEDEBUG=-all
  trap 'kill $game 2>/dev/null || true; wineserver -k 2>/dev/null || true; rm -rf "$work"' EXIT
  # Wine's own .NET and browser are not wanted (the build brings its runtime), so it is kept from offering to install them.
  WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init 2>/dev/null
  # Wine's debugger would hold a crashed game open. The runtime's write-xor-execute mappings crash it under Wine.
  WINEDLLOVERRIDES="winedbg.exe=d" DOTNET_EnableWriteXorExecute=0 \
    wine game/Rumbleton.exe --data-dir player --size 800x600 --seed 1 &
  game=$!
  # A Windows program has no SIGTERM: it is asked to close as its window's close button would.
  close() { wine taskkill /im Rumbleton.exe >/dev/null; }
else
  trap 'kill $game 2>/dev/null || true; rm -rf "$work"' EXIT
  game/Rumbleton --data-dir player --size 800x600 --seed 1 &
  game=$!
  close() { kill -TERM $game; }
fi

seen() { grep -qs "$1" player/services/events.jsonl; }
fail() { echo "The published build $1" >&2; cat player/game.log >&2; exit 1; }

xdotool mousemove 400 300
for ((turn = 0; turn < 150; turn++)); do
  kill -0 $game 2>/dev/null || fail "ended by itself"
  seen "Game.Over.Screen" && break
  # After the steering lesson, walking straight lets the police come up behind. Enter and Space answer the other lessons.
  if seen "Destroy_buildings"; then sleep 2; else xdotool keydown Left sleep 1.4 keyup Left keydown Right sleep 1.4 keyup Right; fi
  seen "Game.Over.Screen" || xdotool key space Return
done
seen "Game.Over.Screen" || fail "never reached the death screen"

close
for ((second = 0; second < 30; second++)); do kill -0 $game 2>/dev/null && sleep 1; done
kill -0 $game 2>/dev/null && fail "did not close when asked"
wait $game || fail "did not close cleanly"
grep -q '"CompletedControlTutorial": *1' player/save.json || fail "saved nothing"
! grep -q ' Error ' player/game.log || fail "logged an error"
echo "The published build $(basename "$1") played from a first launch to the death screen. The end of its log:"
tail -n 5 player/game.log
