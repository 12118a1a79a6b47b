#!/usr/bin/env bash
# Sets up, builds and starts the game: ./run.sh [--data-dir DIR] [--dev] [--offline]
set -euo pipefail
source "$(dirname "$0")/tools/scripts.sh"

set_up "${GAME_PACKAGES[@]}"
echo "Building Pelko. The first time, this also makes its pictures, models and sounds."
build src/Pelko.Desktop Release
exec dotnet "$ROOT/artifacts/bin/Pelko.Desktop/release/Pelko.Desktop.dll" "$@"
