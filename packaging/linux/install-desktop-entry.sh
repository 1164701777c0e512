#!/bin/sh
# Adds Keyhole to your desktop's application menu (for you only, nothing outside your home folder):
# the menu entry points at the Keyhole program in this folder, so run this again if you move the folder.
#   ./install-desktop-entry.sh            add the entry
#   ./install-desktop-entry.sh --remove   take it away again
set -eu
here=$(cd "$(dirname "$0")" && pwd -P)
data=${XDG_DATA_HOME:-"$HOME/.local/share"}
entry="$data/applications/keyhole.desktop"
icon="$data/icons/hicolor/256x256/apps/keyhole.png"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$icon"
  echo "removed $entry and $icon"
else
  [ -x "$here/Keyhole" ] || { echo "install-desktop-entry.sh: no Keyhole program beside this script in $here" >&2; exit 1; }
  mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
  cp "$here/keyhole.png" "$icon"
  # Exec takes the program's full path in double quotes: a backslash is written four times, " ` $ after two
  # backslashes, % doubled (the desktop entry's string escapes come before its quoting rules).
  exec_path=$(printf '%s' "$here/Keyhole" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
  while IFS= read -r line; do
    case "$line" in
      Exec=*) printf 'Exec="%s"\n' "$exec_path" ;;
      *) printf '%s\n' "$line" ;;
    esac
  done < "$here/keyhole.desktop" > "$entry.tmp"
  mv "$entry.tmp" "$entry"
  echo "added $entry (starts $here/Keyhole)"
fi
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" >/dev/null 2>&1 || true
