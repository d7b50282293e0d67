# Shared by ./play, ./test and ./dev. Everything here prints to standard error only.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The painters and the software renderer run on many threads; with a heap of its own for each, freed memory lingers in
# dozens of them. Two are as fast and hold some 40 MB less.
export MALLOC_ARENA_MAX=${MALLOC_ARENA_MAX:-2}

game_packages=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
tool_packages=(xvfb xdotool openssl)

# Installs the Debian packages that are missing when that needs no password; otherwise names the command to run.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    { "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >&2 </dev/null && return 0
  fi
  echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# build NAME PROJECT: builds the project unless nothing has changed since its last build.
build() {
  local stamp=$root/artifacts/$1.built
  if [[ -e $stamp && -z $(find "$root"/{src,tools,tests} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and 'dotnet' is not on the path." >&2; return 1; }
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if dotnet build "$root/$2" -c Release -v quiet -clp:NoSummary >&2 </dev/null; then
    mv "$stamp.$$" "$stamp"
  else
    rm "$stamp.$$"
    return 1
  fi
}
