#!/usr/bin/env bash
# Builds the game if anything has changed, and becomes it. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
game=$root/artifacts/bin/Rumbleton.Desktop/release/Rumbleton.dll
built=$root/artifacts/play.stamp

# The game itself says so if it cannot open its window without them.
source "$root/scripts/needs.sh"
"$root/scripts/ensure-packages.sh" "${window_needs[@]}" || true

# Even a build with nothing to do takes longer than the game does to start.
if [[ ! -f $game || ! -f $built || -n $(find "$root/src" "$root/data" "$root"/Directory.*.props -newer "$built" -print -quit) ]]; then
  echo "Building Rumbleton..." >&2
  mkdir -p "$root/artifacts"
  touch "$built.new"
  "$root/scripts/build.sh" "$root/src/Rumbleton.Desktop"
  mv "$built.new" "$built"
fi
exec dotnet "$game" "$@"
