#!/usr/bin/env bash
# Plays and looks at the game without a player. Run it without arguments for the verbs.
set -euo pipefail
source "$(dirname "$0")/tools/scripts.sh"

configuration=debug
case "${1:-}" in bench | soak | kills) configuration=release ;; esac
if [ "${1:-}" = bench ]; then
  # Code is optimised at its first call, so that the figures are those of a game that has run for a while.
  export DOTNET_TieredCompilation=0
fi

set_up "${GAME_PACKAGES[@]}" "${DISPLAY_PACKAGES[@]}"
build tools/Pelko.Playtest "${configuration^}"
[ -n "${DISPLAY:-}" ] || start_virtual_display
dotnet "$ROOT/artifacts/bin/Pelko.Playtest/$configuration/Pelko.Playtest.dll" "$@"
