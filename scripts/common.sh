# Shared by ./play, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

font_packages=(fontconfig fonts-mplus fonts-lato fonts-noto-cjk)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libxss1)
# The Windows build is played under Wine by ./dev windows.
wine_packages=(wine wine64)
test_packages=(xvfb xdotool openbox x11-utils pulseaudio pulseaudio-utils)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Tarnel Works needs the .NET 10 SDK, and 'dotnet' is not on the PATH."

# Installs the Debian packages that are missing. Other systems bring their own; the README names them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    local advice="Please install the missing system packages: apt-get install ${missing[*]}" answer
    [ -t 0 ] && command -v sudo >/dev/null || fail "$advice"
    read -r -p "Install ${missing[*]} with sudo? [Y/n] " answer
    [[ $answer != [nN]* ]] || fail "$advice"
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install ${missing[*]}."
}

# Builds the project in the given folder if any source is newer than its last build, then runs it.
run_project() {
  local project=$1 name
  shift
  name=$(basename "$project")
  local output=$root/artifacts/bin/$name/release
  local stamp=$output/.built log
  if [ ! -e "$stamp" ] || [ -n "$(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    echo "Building $name" >&2
    log=$(dotnet build "$root/$project" -c Release -v quiet -nodeReuse:false 2>&1 </dev/null) || fail "$log"
    touch "$stamp"
  fi
  exec dotnet "$output/$name.dll" "$@"
}
