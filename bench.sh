#!/usr/bin/env bash
# Measures the app against a bare drawing loop, on a display of its own, and prints the table. It takes about five minutes.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

set_up_app
need_packages xvfb curl
publish benchmarks benchmarks
exec "$root/artifacts/benchmarks/Benchmarks" "$@"
