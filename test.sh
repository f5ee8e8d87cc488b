#!/usr/bin/env bash
# Builds everything, checks the format and runs all tests. Options go to `dotnet test`: ./test.sh --filter Mixer
# The last line counts the tests; a broken build, a format fault or a crashed run counts as one more failure.
# A few failed tests are run once more on their own, in a fresh process, and the log says which passed only then: many
# copies of the game loaded and unloaded side by side in one process now and then trip the runtime itself.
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

failed_methods() {
  sed -n 's/.*<UnitTestResult [^>]*testName="\([^"(]*\)[^"]*"[^>]*outcome="Failed".*/\1/p' "$results/tests.trx" | sort -u
}

# Runs the failed tests again, once, when there are few of them; a real fault fails again.
run_failed_again() {
  local methods filter
  local first=("$passed" "$failed")
  mapfile -t methods < <(failed_methods)
  ((${#methods[@]} > 0 && ${#methods[@]} <= 3)) || return 0
  filter=$(printf 'FullyQualifiedName~%s|' "${methods[@]}")
  mv "$results" "$results-first"
  echo "Running again on their own: ${methods[*]}"
  if run_tests --filter "${filter%|}" && ((failed == 0)); then
    echo "PASSED ONLY WHEN RUN AGAIN: ${methods[*]}"
    passed=$((first[0] + first[1]))
  else
    passed=${first[0]}
    failed=${first[1]}
  fi
}

set_up "${window_needs[@]}" "${virtual_display_needs[@]}" "${test_needs[@]}"
echo "Building..."
if build Glyphvale.slnx; then
  rm -rf "$results-first"
  if ! run_tests "$@"; then
    failed=$((failed + 1))
  elif ((failed > 0)); then
    run_failed_again
  fi
  echo "Checking the format..."
  check_format || failed=$((failed + 1))
else
  failed=1
fi

echo "$passed passed, $failed failed"
((failed == 0))
