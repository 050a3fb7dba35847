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
  # Compiled as one with the runtime, so that the generic code that the game builds on the runtime's is ready too, and the
  # first pop does not wait for the compiler. On x64 it uses the vector instructions of the last ten years; on a processor
  # without them the runtime sets the compiled code aside and compiles everything as it goes.
  processor=()
  [[ $system == *-x64 ]] && processor=("-p:PublishReadyToRunCrossgen2ExtraArgs=--instruction-set:x86-64-v3")
  dotnet publish "${PROJECT:-src/Trel.Orin.Desktop}" -c Release -r "$system" --self-contained -p:PublishReadyToRun=true \
    -p:PublishReadyToRunComposite=true "${processor[@]}" -o "$folder" --verbosity quiet
  # Building without symbols would compile everything a second time.
  rm -f "$folder"/*.pdb
  echo "$folder"
done
