#!/usr/bin/env bash
# Installs the system packages the window tests need (a virtual display, software GL and xdotool), only when missing.
# With --check it installs nothing and only says (exit code 1) whether any is missing.
set -euo pipefail
need=()
for p in xvfb libgl1-mesa-dri libgl1 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 xauth xdotool; do
  dpkg -s "$p" >/dev/null 2>&1 || need+=("$p")
done
if [ "${1:-}" = "--check" ]; then
  [ ${#need[@]} -eq 0 ] && exit 0
  echo "missing packages: ${need[*]}" >&2
  exit 1
fi
if [ ${#need[@]} -gt 0 ]; then
  if [ "$(id -u)" -ne 0 ]; then
    echo "missing packages: ${need[*]} (install them with apt-get as root)" >&2
    exit 1
  fi
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq
  apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null
fi
