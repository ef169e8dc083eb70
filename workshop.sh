#!/usr/bin/env bash
# The developers' tools: pictures, bots, the benchmark and the level export. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"
"$root/scripts/ensure-packages.sh" "${picture_needs[@]}" || true
"$root/scripts/build.sh" "$root/tools/Rumbleton.Workshop"
exec dotnet "$root/artifacts/bin/Rumbleton.Workshop/release/Rumbleton.Workshop.dll" "$@"
