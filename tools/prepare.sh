# Shared by run.sh and test.sh, which set $root first: system packages, and a build that runs only after a change.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

base_packages=(libfontconfig1 fonts-wqy-microhei)
drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xdotool)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is missing: no dotnet on the PATH." >&2; exit 1; }

# Installs those of the Debian packages that are missing, or names them where it cannot.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $installed$'\n' == *"installed $package"$'\n'* && $installed$'\n' != *"-installed $package"$'\n'* ]] || missing+=("$package")
  done
  [[ ${#missing[@]} -gt 0 ]] || return 0

  if [[ $EUID -ne 0 ]]; then
    as_root=(sudo)
    [[ -t 0 ]] || as_root+=(-n)
  fi
  echo "Installing Debian packages: ${missing[*]}" >&2
  {
    ${as_root[@]+"${as_root[@]}"} apt-get update -qq || true
    ${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null 2>&1 || echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}

# Installs the TypeScript compiler that checks the scripts, at the version locked in tools/typescript, unless it is there.
need_typescript() {
  local folder=$root/artifacts/typescript lock=$root/tools/typescript/package-lock.json
  if [[ -f $folder/node_modules/typescript/bin/tsc ]] && cmp -s "$lock" "$folder/package-lock.json"; then
    return 0
  fi
  if ! command -v npm >/dev/null || ! command -v node >/dev/null; then
    echo "Node.js and npm are missing, so the scripts cannot be checked. As root, run: apt-get install nodejs npm" >&2
    return 0
  fi

  echo "Installing the TypeScript compiler into artifacts/typescript" >&2
  mkdir -p "$folder"
  cp "$root/tools/typescript/package.json" "$lock" "$folder/"
  (cd "$folder" && npm ci --ignore-scripts --no-audit --no-fund --loglevel=error >/dev/null) ||
    echo "Could not install it. Run: cd artifacts/typescript && npm ci" >&2
}

# Builds the program unless it is newer than every source file and folder.
build_if_changed() {
  local stamp=$root/artifacts/app.stamp log
  if [[ -f $stamp && -f $program ]] &&
    [[ -z $(cd "$root" && find app packer game minigames services runtime platform Directory.*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! log=$(dotnet publish -c Release "$root/app" -o "$(dirname "$program")" -v:q 2>&1); then
    rm -f "$stamp.$$"
    echo "$log" >&2
    exit 1
  fi
  mv "$stamp.$$" "$stamp"
}

# Published rather than built: compiled ahead of time, the program reaches its splash sooner.
program=$root/artifacts/program/Ozmar.App.dll
