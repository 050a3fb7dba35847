#!/usr/bin/env bash
# Checks the format, builds everything and runs every test. The last line is the count.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDTERMINALLOGGER=off

# The window tests draw on a virtual display, with software OpenGL.
install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

install_missing_packages
dotnet restore --locked-mode --verbosity quiet
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release --no-restore --verbosity quiet

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" || status=$?

count() { cat "$results"/*.trx | grep -o "<Counters [^>]*>" | grep -o " $1=\"[0-9]*\"" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
