#!/usr/bin/env bash
# The developers' tools: pictures, bots, the benchmark and the level export. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"
"$root/scripts/ensure-packages.sh" "${picture_needs[@]}" || true
if [ "${1:-}" = bench ]; then
  # Timed as the shipped builds run: compiled ahead, so that a screen's first opening does not wait on the JIT.
  case "$(uname -s)-$(uname -m)" in
    Darwin-arm64) runtime=osx-arm64 ;; Darwin-*) runtime=osx-x64 ;; *-aarch64) runtime=linux-arm64 ;; *) runtime=linux-x64 ;;
  esac
  "$root/scripts/publish-project.sh" tools/Rumbleton.Workshop "$runtime" "$root/artifacts/bench" --self-contained false
  exec dotnet "$root/artifacts/bench/Rumbleton.Workshop.dll" "$@"
fi
"$root/scripts/build.sh" "$root/tools/Rumbleton.Workshop"
exec dotnet "$root/artifacts/bin/Rumbleton.Workshop/release/Rumbleton.Workshop.dll" "$@"
