#!/usr/bin/env bash
# Sets up what is missing, builds what has changed, and starts the app.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

set_up_app
exec "$root/artifacts/app/tessaria-addons" "$@"
