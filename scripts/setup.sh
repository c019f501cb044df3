# Sourced by the other scripts: moves to the repository's root and installs what a new Debian machine lacks.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Velto Agent needs the .NET 10 SDK, and 'dotnet' was not found." >&2; exit 1; }

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=()
  for package in "$@"; do
    [[ "$(dpkg-query -W -f='${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    echo "Some system libraries are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  apt-get update -qq >&2
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Runs a command, on a virtual screen when there is no real one.
with_screen() {
  if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    "$@"
  else
    need_packages xvfb xauth
    xvfb-run --auto-servernum --server-args="-screen 0 1920x2000x24" "$@"
  fi
}

# Builds a project quietly and prints the path of what it made.
build() {
  dotnet build "$1" -c "$2" -v quiet -clp:NoSummary >&2 || exit 1
  dotnet msbuild "$1" -p:Configuration="$2" -getProperty:TargetPath
}
