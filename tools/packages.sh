# The Debian packages that the scripts need, and the means to get them. Sourced, not run.

play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 fonts-nanum
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
test_packages=(xvfb xauth xdotool curl openssl)

# Installs whichever are missing, or says how to and fails. Other systems are left to their owners.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local install="apt-get update -qq && apt-get install -y -qq --no-install-recommends ${missing[*]}"
  if ((EUID == 0)); then
    DEBIAN_FRONTEND=noninteractive sh -c "$install"
  elif sudo -n true 2>/dev/null; then
    sudo DEBIAN_FRONTEND=noninteractive sh -c "$install"
  else
    echo "Some packages are missing. Install them with:" >&2
    echo "  sudo sh -c '$install'" >&2
    return 1
  fi
}
