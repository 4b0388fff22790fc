# Sourced by ./play and ./dev: finds what this machine lacks, and installs it where it can.

missing=()

want_library() { /sbin/ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null || missing+=("$2"); }

want_command() { command -v "$1" >/dev/null || missing+=("$2"); }

want_for_playing() {
  if ! command -v dotnet >/dev/null; then
    echo "Scoopcast needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0
  want_library libfontconfig.so.1 libfontconfig1
  want_library libX11.so.6 libx11-6
  want_library libXext.so.6 libxext6
  want_library libXcursor.so.1 libxcursor1
  want_library libXi.so.6 libxi6
  want_library libXfixes.so.3 libxfixes3
  want_library libXrandr.so.2 libxrandr2
  want_library libGL.so.1 libgl1
  want_library libpulse.so.0 libpulse0
  want_command fc-list fontconfig
  fc-list Quicksand 2>/dev/null | grep . >/dev/null || missing+=(fonts-quicksand)
  # For the characters that Quicksand lacks.
  fc-list :charset=2665 2>/dev/null | grep . >/dev/null || missing+=(fonts-dejavu-core)
}

want_for_testing() {
  want_for_playing
  [ "$(uname)" = Linux ] || return 0
  want_command Xvfb xvfb
  want_command xauth xauth
  want_command xdotool xdotool
  want_command openbox openbox
  want_command sqlite3 sqlite3
  compgen -G '/usr/lib*/dri/swrast_dri.so' >/dev/null || compgen -G '/usr/lib/*/dri/swrast_dri.so' >/dev/null ||
    missing+=(libgl1-mesa-dri)
}

# Fails, having said what to install, when it cannot install it.
install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  if command -v apt-get >/dev/null && command -v "${as_root[0]}" >/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  fi
  echo "Please install these packages (their Debian names): ${missing[*]}" >&2
  return 1
}

# Builds a project, and prints something only when that fails.
build_quietly() { quietly build "$@"; }

publish_quietly() { quietly publish "$@"; }

quietly() {
  local output
  output=$(dotnet "$@" -v q -nologo -tl:off 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
