#!/usr/bin/env bash
# usage: publish.sh [RUNTIME...]
# Writes builds that need nothing installed to artifacts/release/RUNTIME: by default linux-x64, win-x64 and osx-arm64.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
runtimes=("$@")
[ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)
work=$PWD/artifacts/publishing
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

for runtime in "${runtimes[@]}"; do
  out=artifacts/release/$runtime
  rm -rf "$out"
  # A restore for one runtime would write that runtime into the lock files, so it is given copies of them to work on.
  for project in src/*/*.csproj; do
    mkdir -p "$(dirname "$project")/obj"
    cp "$(dirname "$project")/packages.lock.json" "$(dirname "$project")/obj/publish.lock.json"
  done
  dotnet publish src/Rumbleton.Desktop --configuration Release --runtime "$runtime" --self-contained --verbosity quiet \
    --artifacts-path "$work" --output "$out" \
    -p:PublishReadyToRun=true -p:DebugType=embedded -p:NuGetLockFilePath=obj/publish.lock.json

  mkdir "$out/licences"
  cp THIRD-PARTY-NOTICES.txt data/fonts/*-LICENSE.txt "$out/licences"
  for package in jitter2 "microsoft.netcore.app.runtime.$runtime"; do
    # Whichever version of it this build bundles.
    version=$(grep -ioE "\"(runtimepack\.)?$package/[^\"]+" "$out/Rumbleton.deps.json" | sed -n '1s|.*/||p')
    for text in "$packages/$package/$version"/{LICENSE*,THIRD-PARTY*}; do cp "$text" "$out/licences/$package-$(basename "$text")"; done
  done
  echo "$out"
done
