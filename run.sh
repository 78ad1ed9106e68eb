#!/usr/bin/env bash
# Starts IdleFarm in a window. On a Debian-like system it first installs the system libraries the game
# needs when any is missing; options are passed to the game (./run.sh --help lists them).
set -euo pipefail

# SDL opens X11/Wayland, GL and ALSA at run time; Skia needs fontconfig; the Chinese text needs a font.
# "a|b" takes whichever the system has or offers (package names differ between releases).
RUNTIME_PACKAGES=(
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxrender1 libxss1 libxkbcommon0
  libwayland-client0 libdecor-0-0 libgl1 libegl1 libgl1-mesa-dri "libasound2t64|libasound2"
  libfontconfig1 fonts-wqy-microhei
)

is_installed() {
  [ "$(dpkg-query -W -f='${Status}' "$1" 2>/dev/null)" = "install ok installed" ]
}

# Installs, with apt-get, each listed package that is not there yet; does nothing when all are.
ensure_packages() {
  if ! command -v dpkg-query >/dev/null 2>&1 || ! command -v apt-get >/dev/null 2>&1; then
    echo "Not a Debian-like system: make sure these are installed: $*" >&2
    return 0
  fi
  local missing=() want choice alt
  for want in "$@"; do
    choice=""
    IFS='|' read -ra alts <<<"$want"
    for alt in "${alts[@]}"; do
      if is_installed "$alt"; then choice=ok; break; fi
    done
    [ -n "$choice" ] || missing+=("$want")
  done
  [ ${#missing[@]} -eq 0 ] && return 0

  local sudo=()
  if [ "$(id -u)" -ne 0 ]; then sudo=(sudo); fi
  echo "Installing: ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq
  local names=()
  for want in "${missing[@]}"; do
    IFS='|' read -ra alts <<<"$want"
    choice="${alts[-1]}"
    for alt in "${alts[@]}"; do
      if apt-cache policy "$alt" 2>/dev/null | grep -q 'Candidate: [^(]'; then choice="$alt"; break; fi
    done
    names+=("$choice")
  done
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}"
}

main() {
  cd "$(dirname "${BASH_SOURCE[0]}")"
  ensure_packages "${RUNTIME_PACKAGES[@]}"
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  exec dotnet run --project src/IdleFarm.Desktop -c Release -- "$@"
}

# test.sh reads the package list and the installer from here without starting the game.
if [ "${BASH_SOURCE[0]}" = "$0" ]; then
  main "$@"
fi
