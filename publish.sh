#!/usr/bin/env bash
# usage: publish.sh [RUNTIME...]
# Writes builds that need nothing installed to artifacts/release/RUNTIME: by default linux-x64, win-x64 and osx-arm64.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
runtimes=("$@")
[ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

for runtime in "${runtimes[@]}"; do
  out=artifacts/release/$runtime
  rm -rf "$out"
  scripts/publish-project.sh src/Rumbleton.Desktop "$runtime" "$out" --self-contained -p:DebugType=embedded

  mkdir "$out/licences"
  cp THIRD-PARTY-NOTICES.txt data/fonts/*-LICENSE.txt "$out/licences"
  for package in jitter2 "microsoft.netcore.app.runtime.$runtime"; do
    # Whichever version of it this build bundles.
    version=$(grep -ioE "\"(runtimepack\.)?$package/[^\"]+" "$out/Rumbleton.deps.json" | sed -n '1s|.*/||p')
    for text in "$packages/$package/$version"/{LICENSE*,THIRD-PARTY*}; do cp "$text" "$out/licences/$package-$(basename "$text")"; done
  done
  echo "$out"
done
