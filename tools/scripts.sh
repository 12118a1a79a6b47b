# Shared by run.sh, test.sh and playtest.sh.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 fonts-comfortaa fonts-dejavu-core)
DISPLAY_PACKAGES=(xvfb xauth)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems are left to themselves.
set_up() {
  command -v dotnet >/dev/null || fail "Pelko needs the .NET 10 SDK, and \"dotnet\" is not on the PATH."
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "These packages are missing and could not be installed. As root, run: apt-get install ${missing[*]}"
}

# build PROJECT CONFIGURATION. Shows only faults and the progress of the bake.
build() {
  dotnet build "$ROOT/$1" --configuration "$2" --verbosity minimal --tl:off |
    awk '/^Build (succeeded|FAILED)/ { summary = 1 }
         summary || !NF || / -> |[Rr]estore(d | ?\.)/ || (/^ *\[[0-9]+\// && ++baked % 50) { next }
         { print; fflush() }' || fail "The build failed."
}

# Starts a virtual display that ends with this script. The server picks a free number, so several can run at once.
start_virtual_display() {
  local pipe number
  pipe=$(mktemp -u)
  mkfifo "$pipe"
  Xvfb -displayfd 3 -screen 0 1280x1100x24 -nolisten tcp -noreset 3>"$pipe" >/dev/null 2>&1 &
  trap "kill $! 2>/dev/null" EXIT
  read -r number <"$pipe" || true
  rm "$pipe"
  [ -n "$number" ] || fail "The virtual display (Xvfb) did not start."
  export DISPLAY=":$number"
}
