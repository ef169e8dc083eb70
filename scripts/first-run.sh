#!/usr/bin/env bash
# usage: xvfb-run first-run.sh BUILD
# Copies a published Linux build elsewhere and plays it by keyboard, from an empty folder to the death screen.
set -euo pipefail
work=$(mktemp -d)
cp -r "$1" "$work/game"
cd "$work"

# The monster is slower than the police and any hit is fatal, so that the run is short.
echo '{"enemydamage_ram": 1000, "enemydamage_missile": 1000, "monsterupgrades_basestat_speed": "12,12,12,12,12"}' \
  >game/data/web/remote-config.json
SDL_AUDIO_DRIVER=dummy game/Rumbleton --data-dir player --size 800x600 --seed 1 &
game=$!
trap 'kill $game 2>/dev/null || true; rm -rf "$work"' EXIT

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

kill -TERM $game
wait $game || fail "did not close cleanly"
grep -q '"CompletedControlTutorial": *1' player/save.json || fail "saved nothing"
! grep -q ' Error ' player/game.log || fail "logged an error"
echo "The published build played from a first launch to the death screen."
