#!/bin/sh
# Puts the game into this user's application menu: a desktop entry that starts the game from this
# folder, and its icon, drawn by the game itself. Run it again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
game="$here/BrideDressUp.Desktop"
case "$here" in
  *[\"\`\$\\\|\&]*) echo "install-desktop-entry: the folder's path has a character a desktop entry cannot hold: $here" >&2; exit 1 ;;
esac
[ -x "$game" ] || { echo "install-desktop-entry: no game at $game" >&2; exit 1; }
data=${XDG_DATA_HOME:-$HOME/.local/share}
icons="$data/icons/hicolor/256x256/apps"
mkdir -p "$data/applications" "$icons"
"$game" --write-icon "$icons/bride-dress-up.png" --icon-size 256
sed -e "s|^Exec=.*|Exec=\"$game\"|" -e "s|^Icon=.*|Icon=$icons/bride-dress-up.png|" \
  "$here/bride-dress-up.desktop" > "$data/applications/bride-dress-up.desktop"
echo "Bride Dress Up is in the application menu: $data/applications/bride-dress-up.desktop"
