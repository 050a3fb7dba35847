#!/usr/bin/env bash
# Makes self-contained builds under artifacts/dist: for the systems named, or else for all three.
# PROJECT and DIST choose another program and another folder, as the benchmarks do.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

(($#)) || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
  folder="${DIST:-artifacts/dist}/$system"
  rm -rf "$folder"
  dotnet publish "${PROJECT:-src/Trel.Orin.Desktop}" -c Release -r "$system" --self-contained -p:PublishReadyToRun=true \
    -o "$folder" --verbosity quiet
  # Building without symbols would compile everything a second time.
  rm -f "$folder"/*.pdb
  echo "$folder"
done
