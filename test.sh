#!/usr/bin/env bash
# Builds everything, checks the formatting and runs all tests. Arguments go to `dotnet test`, as in --filter Board.
set -euo pipefail
root=$(cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")" && pwd)
source "$root/tools/prepare.sh"
cd "$root"

need_packages "${base_packages[@]}" "${drawing_packages[@]}" "${test_packages[@]}"
need_typescript
dotnet build -c Release -v:q
Configuration=Release dotnet format --verify-no-changes --no-restore

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release tests --no-build --results-directory "$results" --logger "trx;LogFileName=tests.trx" "$@" || status=$?
sed -n 's/.*<Counters .* passed="\([0-9]*\)" failed="\([0-9]*\)".*/\1 passed, \2 failed/p' "$results/tests.trx"
exit $status
