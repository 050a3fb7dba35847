#!/usr/bin/env bash
# Makes self-contained builds under artifacts/dist: for the systems named, or else for all three.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

(($#)) || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
  rm -rf "artifacts/dist/$system"
  dotnet publish src/Trel.Orin.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -p:DebugType=none \
    -o "artifacts/dist/$system" --verbosity quiet
  echo "artifacts/dist/$system"
done
