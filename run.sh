#!/usr/bin/env bash
# Builds the program if it has changed, and runs it. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")" && pwd)
source "$root/tools/prepare.sh"

if [[ ${1-} == pack || (" $* " == *" --headless "* && " $* " != *" --screenshot"*) ]]; then
  need_packages "${base_packages[@]}"
else
  need_packages "${base_packages[@]}" "${drawing_packages[@]}"
fi
build_if_changed
exec dotnet "$program" "$@"
