#!/usr/bin/env bash
# Runs the built test projects side by side, and says every half minute how far each one is, rather than a line for
# every test. A failure is shown whole, as it comes.
set -euo pipefail
cd "$(dirname "$0")/.."

every=${PROGRESS_SECONDS:-30}
declare -A listed=() passed=() failed=() took=()
running=() finished=()

# A test's full name begins with its project's: Drakmoor.Server.Tests.SomeTests.ItWorks.
project='^ *(Passed|Failed)? *(Drakmoor\.[^.]+\.[^.]+)\.'

# duration SECONDS: "3 min 12 s".
duration() {
  if (($1 >= 60)); then echo "$(($1 / 60)) min $(($1 % 60)) s"; else echo "$1 s"; fi
}

# counted NAME: how many of the project's tests are done, and out of how many when the list knows (a theory whose
# cases are only made as it runs lists as fewer).
counted() {
  local done=$((${passed[$1]:-0} + ${failed[$1]:-0})) of=${listed[$1]:-0}
  ((done <= of)) && echo "$done of $of" || echo "$done"
}

tell_progress() {
  local name line=""
  for name in "${running[@]}"; do
    [[ " ${finished[*]} " == *" $name "* ]] || line+=", ${name#Drakmoor.} $(counted "$name")"
  done
  echo "      $(duration "$SECONDS"): ${line#, }"
}

tell_results() {
  local name line="" all_passed=0 all_failed=0
  for name in "${running[@]}"; do
    line+=", ${name#Drakmoor.} ${passed[$name]:-0} passed${failed[$name]:+, ${failed[$name]} failed}"
    line+=" in $(duration "${took[$name]:-0}")"
    all_passed=$((all_passed + ${passed[$name]:-0})) all_failed=$((all_failed + ${failed[$name]:-0}))
  done
  echo "      ${line#, }"
  echo "tests: $all_passed passed, $all_failed failed"
}

# tally: reads what the test run prints, keeps count, and passes on what a person needs to read.
tally() {
  local line partial="" name told=0 status
  while :; do
    status=0
    IFS= read -r -t 1 line || status=$?
    if ((status > 128)); then
      partial+=$line
    elif ((status != 0)); then
      break
    else
      line=$partial$line partial=""
      case $line in
        "  Passed "*)
          [[ $line =~ $project ]] && name=${BASH_REMATCH[2]}
          passed[$name]=$((${passed[$name]:-0} + 1)) took[$name]=$SECONDS
          ;;
        "  Failed "*)
          [[ $line =~ $project ]] && name=${BASH_REMATCH[2]}
          failed[$name]=$((${failed[$name]:-0} + 1)) took[$name]=$SECONDS
          echo "$line"
          ;;
        *"]   Starting:    "*) running+=("${line##* }") ;;
        *"]   Finished:    "*) finished+=("${line##* }") ;;
        "" | "Test run for "* | "A total of "* | *"[xUnit.net "*) ;;
        "Test Run Successful." | "Total tests: "* | "     Passed: "* | " Total time: "*) ;;
        *) echo "$line" ;;
      esac
    fi
    if ((SECONDS - told >= every && ${#running[@]} > ${#finished[@]})); then
      tell_progress
      told=$SECONDS
    fi
  done
  tell_results
}

while read -r line; do
  case $line in
    Drakmoor.*) [[ $line =~ $project ]] && listed[${BASH_REMATCH[2]}]=$((${listed[${BASH_REMATCH[2]}]:-0} + 1)) ;;
  esac
done < <(dotnet test -c Release --no-build --list-tests 2>&1)

total=0
for name in "${!listed[@]}"; do total=$((total + listed[$name])); done
echo "      $total tests listed in ${#listed[@]} projects"
SECONDS=0
dotnet test -c Release --no-build --logger "console;verbosity=normal" 2>&1 | tally
