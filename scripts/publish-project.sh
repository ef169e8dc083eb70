#!/usr/bin/env bash
# usage: publish-project.sh PROJECT RUNTIME OUTPUT [dotnet publish options...]
# Publishes one project compiled ahead of time, as the shipped builds are, saying nothing unless that fails.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
project=$1 runtime=$2 out=$3
shift 3
# A restore for one runtime would write that runtime into the lock files, so it is given copies of them to work on.
for lock in src/*/packages.lock.json tools/*/packages.lock.json; do
  mkdir -p "$(dirname "$lock")/obj"
  cp "$lock" "$(dirname "$lock")/obj/publish.lock.json"
done
dotnet publish "$project" --configuration Release --runtime "$runtime" --verbosity quiet \
  --artifacts-path artifacts/publishing --output "$out" \
  -p:PublishReadyToRun=true -p:NuGetLockFilePath=obj/publish.lock.json "$@"
