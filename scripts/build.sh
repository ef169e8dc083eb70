#!/usr/bin/env bash
# Builds one project in Release, saying nothing unless that fails.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The SDK does not start without ICU unless it is told to do without, and a build needs no culture.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
if ! command -v dotnet >/dev/null; then
  echo "Rumbleton needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi
if ! output=$(dotnet build "$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1); then
  echo "$output" >&2
  exit 1
fi
