#!/usr/bin/env bash
# Builds and plays Torvanel. Arguments go to the game, as in ./run.sh --DataDir=/tmp/torvanel
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"

require_packages "${play_packages[@]}"
log=$(dotnet build "$root/src/Torvanel.Desktop" -c Release -v quiet) || { echo "$log"; exit 1; }
exec dotnet "$root/artifacts/bin/Torvanel.Desktop/release/Torvanel.dll" "$@"
