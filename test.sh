#!/usr/bin/env bash
# Builds everything, checks the format and runs all tests. Options go to `dotnet test`: ./test.sh --filter Mixer
# The last line counts the tests; a broken build, a format fault or a crashed run counts as one more failure.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"
cd "$root"

results=artifacts/test-results
passed=0
failed=0

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx"; }

check_format() {
  if ! Configuration=Release dotnet format --no-restore --verify-no-changes; then
    echo "The format is off; 'dotnet format' mends it."
    return 1
  fi
}

run_tests() {
  local status=0
  rm -rf "$results"
  dotnet test tests --configuration Release --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" "$@" ||
    status=$?
  if [[ -f $results/tests.trx ]]; then
    passed=$(count passed)
    failed=$(count failed)
  fi

  ((failed > 0 || (status == 0 && passed > 0)))
}

set_up "${window_needs[@]}" "${virtual_display_needs[@]}" "${test_needs[@]}"
echo "Building..."
if build Glyphvale.slnx; then
  run_tests "$@" || failed=$((failed + 1))
  echo "Checking the format..."
  check_format || failed=$((failed + 1))
else
  failed=1
fi

echo "$passed passed, $failed failed"
((failed == 0))
