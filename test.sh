#!/usr/bin/env bash
# Checks the format, builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

# The tests open the real window on a virtual display and draw it in software.
install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() sudo=()
  for package in xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libegl-mesa0 libglx-mesa0; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

count() { grep -oP "<Counters .*?\b$1=\"\K\d+" "$results"; }

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

results=artifacts/tests/results.trx
rm -f "$results"
status=0
dotnet test tests -c Release --no-build --results-directory artifacts/tests \
  --logger 'trx;LogFileName=results.trx' "$@" || status=$?
passed=$(count passed)
echo "$passed passed, $(($(count executed) - passed)) failed"
exit $status
