#!/usr/bin/env bash
# Sets up what is missing, checks the formatting and runs every test. Arguments go to 'dotnet test'.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

set_up_app
need_packages xvfb xdotool
dotnet build --configuration Release --verbosity quiet
dotnet format --verify-no-changes --no-restore
dotnet test --configuration Release --no-build "$@"
