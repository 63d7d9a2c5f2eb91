#!/usr/bin/env bash
# Formats the whole tree by the .editorconfig (whitespace, import order, the style rules set there), so that the
# format check of .ci/run passes. Run it from anywhere after merging branches, and commit its changes on their own
# ("Format the tree"). With --check it changes nothing and fails when something would change.
set -euo pipefail
cd "$(dirname "$0")/.."
if [ "${1:-}" = "--check" ]; then
  exec dotnet format Quorvale.slnx --verify-no-changes --verbosity quiet
fi
dotnet format Quorvale.slnx --verbosity quiet
git status --short
