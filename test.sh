#!/usr/bin/env bash
# Sets up, checks the formatting, builds and runs every test. Arguments go to "dotnet test": ./test.sh --filter Kitchen
set -euo pipefail
source "$(dirname "$0")/tools/scripts.sh"
cd "$ROOT"

set_up "${GAME_PACKAGES[@]}" "${DISPLAY_PACKAGES[@]}" xdotool
dotnet format whitespace . --folder --include src tools tests --verify-no-changes ||
  fail "Some files are not formatted. To mend them: dotnet format whitespace . --folder --include src tools tests"
build Pelko.slnx Debug
start_virtual_display

logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"

# A process holds one run of the engine at a time, so the game's many tests are dealt out to several processes.
cores=$(getconf _NPROCESSORS_ONLN)
game_shards=${PELKO_TEST_PROCESSES:-$((cores > 8 ? 8 : cores))}
runs=()
for folder in tests/*.Tests; do
  project=$(basename "$folder")
  shards=1
  [ "$project" != Pelko.Game.Tests ] || shards=$game_shards
  for ((shard = 0; shard < shards; shard++)); do
    log="$logs/$project-$shard.log"
    PELKO_TEST_SHARD="$shard/$shards" DOTNET_CLI_UI_LANGUAGE=en \
      timeout 20m dotnet test "artifacts/bin/$project/debug/$project.dll" "$@" >"$log" 2>&1 &
    runs+=("$!:$log")
  done
done

count() {
  sed -n "s/.*! *-.* $1: *\([0-9]*\),.*/\1/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'
}

passed=0
failed=0
for run in "${runs[@]}"; do
  log=${run#*:}
  if ! wait "${run%%:*}"; then
    grep -Ev '^ +at (Xunit|System)\.' "$log" || true
    # A process that crashed or hung reports no failed test of its own.
    failures=$(count Failed "$log")
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
  passed=$((passed + $(count Passed "$log")))
done

echo "$passed passed, $failed failed"
[ "$failed" = 0 ] && [ "$passed" -gt 0 ]
