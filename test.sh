#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Arguments go to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_packages "${play_packages[@]}" "${test_packages[@]}"
dotnet format whitespace . --folder --verify-no-changes --exclude artifacts
dotnet build -c Release -v quiet
dotnet test -c Release --no-build "$@"
