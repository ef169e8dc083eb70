#!/usr/bin/env bash
# Installs what the tests lack, checks the format, builds, and runs every test. SHARDS sets how many processes share them.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

source scripts/needs.sh
scripts/ensure-packages.sh "${test_needs[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
scripts/build.sh Rumbleton.slnx

# One process holds one game at a time, so the test methods are dealt out to several processes.
tests=artifacts/bin/Rumbleton.Tests/release/Rumbleton.Tests.dll
cores=$(getconf _NPROCESSORS_ONLN)
shards=${SHARDS:-$((cores < 8 ? cores : 8))}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet vstest "$tests" --ListFullyQualifiedTests --ListTestsTargetPath:"$work/methods" >/dev/null
sort -u "$work/methods" | awk -v shards="$shards" -v work="$work" \
  '{ printf "%sFullyQualifiedName=%s", (NR > shards ? "|" : ""), $1 > (work "/" (NR % shards) ".filter") }'

running=()
for filter in "$work"/*.filter; do
  dotnet vstest "$tests" --TestCaseFilter:"$(<"$filter")" >"${filter%.filter}.log" 2>&1 &
  running+=("$!:${filter%.filter}.log")
done

passed=0 failed=0
count() { sed -nE "s/^(Passed|Failed)!.* $1: *([0-9]+),.*/\2/p" "$2" | grep . || echo 0; }
for shard in "${running[@]}"; do
  log=${shard#*:}
  if ! wait "${shard%%:*}"; then
    cat "$log"
    # A process that dies takes its tests with it without failing any of them.
    failures=$(count Failed "$log")
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
  passed=$((passed + $(count Passed "$log")))
done

echo "$passed passed, $failed failed"
[[ $failed = 0 && $passed -gt 0 ]]
