#!/usr/bin/env bash
# Builds and runs the developer tools (./dev.sh --help), on a virtual display where there is no real one.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
# Benchmarks measure the build that ships, and a playthrough of hours needs its speed; everything else builds faster in Debug.
default_configuration=Debug
[[ ${1:-} == bench || ${1:-} == playthrough ]] && default_configuration=Release
configuration=${CONFIGURATION:-$default_configuration}
log=$(dotnet build "$root/tools/Torvanel.DevTools" -c "$configuration" -v quiet) || { echo "$log"; exit 1; }
tools=(dotnet "$root/artifacts/bin/Torvanel.DevTools/${configuration,,}/Torvanel.DevTools.dll" "$@")
if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  exec xvfb-run --auto-servernum --server-num=$((100 + RANDOM % 5000)) --server-args='-screen 0 1280x1280x24' "${tools[@]}"
fi
exec "${tools[@]}"
