#!/usr/bin/env bash
# usage: ensure-packages.sh NEED=PACKAGE...
# Each NEED is a command or a shared library. Installs the Debian package of each one missing where it may do so without
# asking for a password, and otherwise names them and fails.
set -euo pipefail
[ "$(uname)" = Linux ] || exit 0

libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
missing=()
for pair in "$@"; do
  need=${pair%%=*}
  case $need in
    # A system that keeps no list of its libraries gets the benefit of the doubt.
    lib*) [[ -z $libraries || $libraries == *"$need"* ]] || missing+=("${pair#*=}") ;;
    *) command -v "$need" >/dev/null || missing+=("${pair#*=}") ;;
  esac
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=(env)
[ "$(id -u)" = 0 ] || as_root=(sudo -n env)
apt=("${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get -qq)
if "${apt[@]}" --version >/dev/null 2>&1; then
  echo "Installing ${missing[*]}" >&2
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 && exit 0
fi
echo "Rumbleton needs these packages (by their Debian names): ${missing[*]}" >&2
exit 1
