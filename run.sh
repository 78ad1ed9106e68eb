#!/usr/bin/env bash
# Starts IdleFarm in a window. On a Debian-like system it first installs the system libraries the game
# needs when any is missing; options are passed to the game (./run.sh --help lists them).
set -euo pipefail

# SDL opens X11/Wayland, GL and ALSA at run time; Skia needs fontconfig; the Chinese text needs a font,
# and players' names need colour emoji and the rarer Chinese blocks.
# "a|b" takes whichever the system has or offers (package names differ between releases).
RUNTIME_PACKAGES=(
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxrender1 libxss1 libxkbcommon0
  libwayland-client0 libdecor-0-0 libgl1 libegl1 libgl1-mesa-dri "libasound2t64|libasound2"
  libfontconfig1 fonts-wqy-microhei fonts-noto-color-emoji fonts-noto-cjk-extra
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

# For the scripts that build and test: installs what they need as well, and makes a scratch folder
# $work that is removed, with the Xvfb that start_xvfb may start, when the calling script exits.
prepare_checks() {
  ensure_packages "${RUNTIME_PACKAGES[@]}" xvfb xdotool
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  work="$(mktemp -d)"
  xvfb_pid=""
  trap end_checks EXIT
}

end_checks() {
  if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; fi
  rm -rf "$work"
}

# The bench's window figures need a display: when DISPLAY is unset this starts a private Xvfb and
# exports its DISPLAY. Xvfb picks a free display itself and writes its number once
# it accepts clients.
start_xvfb() {
  [ -z "${DISPLAY:-}" ] || return 0
  Xvfb -displayfd 3 -screen 0 1280x2048x24 -nolisten tcp 3>"$work/display" 2>"$work/xvfb.log" &
  xvfb_pid=$!
  for _ in $(seq 100); do
    [ -s "$work/display" ] && break
    kill -0 "$xvfb_pid" 2>/dev/null || break
    sleep 0.1
  done
  if [ ! -s "$work/display" ]; then
    echo "Xvfb did not start:" >&2
    cat "$work/xvfb.log" >&2
    exit 1
  fi
  export DISPLAY=":$(head -n1 "$work/display")"
  echo "== Xvfb on $DISPLAY" >&2
}

main() {
  cd "$(dirname "${BASH_SOURCE[0]}")"
  ensure_packages "${RUNTIME_PACKAGES[@]}"
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  exec dotnet run --project src/IdleFarm.Desktop -c Release -- "$@"
}

# test.sh and bench/run.sh read the package list and the helpers from here without starting the game.
if [ "${BASH_SOURCE[0]}" = "$0" ]; then
  main "$@"
fi
