#!/bin/sh
# Installs Lumivane from this folder for the current user, under ~/.local; "--uninstall" removes it again.
# The player's profile (~/.local/share/Lumivane) is never touched.
set -eu

# Written in by the publish script, from the name of the packaging files.
app_id=@APP_ID@
here=$(cd "$(dirname "$0")" && pwd)
local_root="$HOME/.local"
program="$local_root/lib/lumivane"
link="$local_root/bin/lumivane"
share="$local_root/share"
entry="$share/applications/$app_id.desktop"
metainfo="$share/metainfo/$app_id.metainfo.xml"

refresh_caches() {
  # Launchers pick new entries and icons up by themselves too; the caches only make it quicker.
  if command -v update-desktop-database >/dev/null 2>&1; then
    update-desktop-database -q "$share/applications" 2>/dev/null || true
  fi
  if command -v gtk-update-icon-cache >/dev/null 2>&1 && [ -f "$share/icons/hicolor/index.theme" ]; then
    gtk-update-icon-cache -q -t "$share/icons/hicolor" 2>/dev/null || true
  fi
}

# Folders the install made and the removal emptied go too; a folder that holds anything else stays.
remove_empty() {
  for folder in "$@"; do
    rmdir "$folder" 2>/dev/null || true
  done
}

uninstall() {
  rm -rf "$program"
  rm -f "$link" "$entry" "$metainfo"
  for icon in "$share"/icons/hicolor/*/apps/"$app_id".png; do
    [ -e "$icon" ] || continue
    rm -f "$icon"
    remove_empty "$(dirname "$icon")" "$(dirname "$(dirname "$icon")")"
  done
  refresh_caches
  # The desktop database's cache over a folder with no entries left describes nothing.
  if [ -f "$share/applications/mimeinfo.cache" ] && [ -z "$(find "$share/applications" -name '*.desktop' | head -n 1)" ]; then
    rm -f "$share/applications/mimeinfo.cache"
  fi
  remove_empty "$share/icons/hicolor" "$share/icons" "$share/applications" "$share/metainfo" "$local_root/lib" "$local_root/bin"
  printf 'Lumivane is removed. Your progress stays in %s.\n' "$share/Lumivane"
}

# A path as one quoted argument of a desktop entry's Exec key: quoting escapes, then the key's own escapes.
exec_argument() {
  printf '"%s"' "$(printf '%s' "$1" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')"
}

install_here() {
  if [ -d "$program" ] && [ "$(cd "$program" && pwd -P)" = "$(cd "$here" && pwd -P)" ]; then
    echo "This is the installed copy; run install.sh from the unpacked download to install again." >&2
    exit 1
  fi
  rm -rf "$program"
  mkdir -p "$program" "$(dirname "$link")" "$(dirname "$entry")" "$(dirname "$metainfo")"
  # install.sh goes along, so that the game can be removed after the download is gone.
  cp -R "$here/lumivane" "$here/Assets" "$here/Levels" "$here/LICENSE" "$here/licences" "$here/install.sh" "$program/"
  cp "$here"/*.so "$program/"
  ln -sf "$program/lumivane" "$link"
  # The launcher starts the installed program by its full path: ~/.local/bin is not on every PATH.
  exec_line="Exec=$(exec_argument "$program/lumivane")"
  while IFS= read -r line; do
    case "$line" in
      Exec=*) printf '%s\n' "$exec_line" ;;
      *) printf '%s\n' "$line" ;;
    esac
  done < "$here/share/applications/$app_id.desktop" > "$entry"
  cp "$here/share/metainfo/$app_id.metainfo.xml" "$metainfo"
  for icon in "$here"/share/icons/hicolor/*/apps/"$app_id".png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$share/icons/hicolor/$size/apps"
    cp "$icon" "$share/icons/hicolor/$size/apps/"
  done
  refresh_caches
  printf "Lumivane is installed: start it from your desktop's menu, or run %s\n" "$link"
}

case "${1:-}" in
  "") install_here ;;
  --uninstall) uninstall ;;
  *)
    echo "Usage: $0 [--uninstall]" >&2
    exit 2
    ;;
esac
