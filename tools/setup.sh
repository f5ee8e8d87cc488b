# shellcheck shell=bash disable=SC2034
# What run.sh, test.sh and playtest.sh share: system packages and the build. It writes only to standard error.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Each need is a Debian package and, after the colon, the command, library or file that shows it is there on any Linux.
sdk_needs=(libicu:libicuuc.so)
window_needs=(
  libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1 libxi6:libXi.so.6 libxfixes3:libXfixes.so.3
  libxrandr2:libXrandr.so.2 libxss1:libXss.so.1 libxtst6:libXtst.so.6 libgl1:libGL.so.1
)
virtual_display_needs=(xvfb:Xvfb xauth:xauth libglx-mesa0:libGLX_mesa.so.0)
test_needs=(xdotool:xdotool fonts-wqy-microhei:wqy-microhei.ttc scowl:/usr/share/dict/scowl)
# The guides' clips are checked with ffprobe after they are recorded; nothing else needs it.
record_needs=(ffmpeg:ffprobe)

fail() {
  echo "$*" >&2
  exit 1
}

is_linux() { [[ $(uname) == Linux ]]; }

is_present() {
  case $1 in
    *.so*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]] ;;
    *.ttc) [[ -n $(find /usr/share/fonts -name "$1" 2>/dev/null) ]] ;;
    /*) [[ -e $1 ]] ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

apt_get() {
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get -qq -o DPkg::Lock::Timeout=120 "$@" </dev/null >&2
}

install_packages() {
  echo "Installing: $*" >&2
  apt_get update || echo "Some package lists could not be refreshed." >&2

  # ICU's package has its version in its name.
  local icu
  icu=$(apt-cache search --names-only '^libicu[0-9]+$' | cut -d' ' -f1 | sort -V | tail -n 1)
  apt_get install -y --no-install-recommends "${@/#libicu/${icu:-libicu-dev}}"
}

# Makes sure of the SDK and of the given needs, installing only what is missing.
set_up() {
  is_present dotnet || fail "Please install the .NET 10 SDK: https://dotnet.microsoft.com/download"
  is_linux || return 0

  local need missing=()
  for need in "${sdk_needs[@]}" "$@"; do
    is_present "${need#*:}" || missing+=("${need%%:*}")
  done

  if ((${#missing[@]} > 0)); then
    { is_present apt-get && install_packages "${missing[@]}"; } ||
      fail "Please install these packages, or your system's equivalents: ${missing[*]}"
  fi
}

# Runs a dotnet command on a project in Release, silent unless it fails: quietly build PROJECT, quietly publish PROJECT -r RUNTIME.
quietly() {
  local output
  if ! output=$(cd "$root" && dotnet "$@" --configuration Release --verbosity quiet </dev/null 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# Builds a project or the solution.
build() { quietly build "$1"; }
