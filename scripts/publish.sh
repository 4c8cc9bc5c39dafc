#!/usr/bin/env bash
# Builds the game for players: a natively compiled linux-x64 program named "lumivane" with its
# assets, levels, licences, desktop entry, icons, AppStream metainfo and install script, packed into
# dist/lumivane-VERSION-linux-x64.tar.gz. Linking it needs clang, or else gcc.
# With --rid win-x64: Lumivane.exe (trimmed, one file, the game's icon, no console window) with the two
# native libraries, assets, levels, licences and README.txt, zipped into dist/lumivane-VERSION-win-x64.zip.
set -euo pipefail
cd "$(dirname "$0")/.."

usage() {
  cat <<'EOF'
Usage: scripts/publish.sh [--out FOLDER] [--rid linux-x64|win-x64] [-- PUBLISH_ARGUMENT...]
  --out FOLDER   where the package and its unpacked folder go (default: dist)
  --rid RID      the target: linux-x64 (the default; the Raylib package ships no native library for
                 other Linux architectures) or win-x64 (zipped; needs zip); macOS would need packaging
                 of its own
  PUBLISH_ARGUMENT passed on to dotnet publish, to build another form of the program for comparison:
                 -p:PublishAot=false -p:PublishTrimmed=true -p:PublishSingleFile=true is the JIT-compiled
                 one on Linux; on Windows -p:PublishSingleFile=false keeps the assemblies apart
EOF
}

out=dist
rid=linux-x64
while [ $# -gt 0 ]; do
  case "$1" in
    --out) out="${2:?--out needs a folder}"; shift 2 ;;
    --rid) rid="${2:?--rid needs a target}"; shift 2 ;;
    -h | --help) usage; exit 0 ;;
    --) shift; break ;;
    *) usage >&2; exit 2 ;;
  esac
done
if [ "$rid" != linux-x64 ] && [ "$rid" != win-x64 ]; then
  echo "Target \"$rid\" is not supported." >&2
  usage >&2
  exit 2
fi

# The application id is the name of the packaging files.
app_id=$(basename packaging/*.metainfo.xml .metainfo.xml)
version=$(dotnet msbuild src/Lumivane/Lumivane.csproj -getProperty:Version)
runtime=$(dotnet msbuild src/Lumivane.Desktop/Lumivane.Desktop.csproj -getProperty:BundledNETCoreAppPackageVersion)
name="lumivane-$version-$rid"
mkdir -p "$out"
out=$(cd "$out" && pwd)
stage="$out/$name"
rm -rf "$stage" "$stage.tar.gz" "$stage.zip"
# Built apart from the working tree's bin and obj folders, so that a publish never disturbs a build or a test run.
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# The licences of the game, its fonts, its libraries and the .NET runtime it carries.
copy_licences() {
  local licences="$stage/licences"
  mkdir -p "$licences"
  cp packaging/licences/* src/Lumivane/Assets/Fonts/*-OFL.txt "$licences/"
  local runtime_pack
  runtime_pack="$(dotnet nuget locals global-packages -l | sed 's/^global-packages: //')/microsoft.netcore.app.runtime.$rid/$runtime"
  cp "$runtime_pack/LICENSE.TXT" "$licences/dotnet-LICENSE.TXT"
  cp "$runtime_pack/THIRD-PARTY-NOTICES.TXT" "$licences/dotnet-THIRD-PARTY-NOTICES.TXT"
  install -m 644 LICENSE "$stage/LICENSE"
}

stamp=$(git log -1 --format=%ct 2>/dev/null || date +%s)

if [ "$rid" = win-x64 ]; then
  # Native AOT cannot compile for Windows on Linux. Of the JIT-compiled forms, trimmed and in one file is the
  # only one within a third above the Linux tarball's size (ReadyToRun starts a little sooner but packs half
  # as large again); the README gives the measured figures.
  dotnet run -c Release --project tools/ArtGen -- ico "$scratch/Lumivane.ico" >/dev/null
  dotnet publish src/Lumivane.Desktop -c Release -r "$rid" --self-contained --nologo -v quiet \
    --artifacts-path "$scratch/artifacts" -o "$stage" \
    -p:PublishAot=false -p:PublishTrimmed=true -p:PublishSingleFile=true -p:ApplicationIcon="$scratch/Lumivane.ico" \
    -p:DebugType=none -p:PublishDocumentationFiles=false "$@"
  mv "$stage/Lumivane.Desktop.exe" "$stage/Lumivane.exe"
  # Windows text files: CRLF line ends, so that Notepad of any age shows the lines.
  sed -e "s/@VERSION@/$version/" -e 's/$/\r/' packaging/windows/README.txt > "$stage/README.txt"
  copy_licences
  chmod -R u+rwX,go+rX,go-w "$stage"
  # Fixed order and times: the same tree always packs the same way.
  find "$stage" -exec touch -h -d "@$stamp" {} +
  (cd "$out" && find "$name" -print | LC_ALL=C sort | TZ=UTC zip -q -X -9 "$stage.zip" -@)
  echo "$stage.zip: $(du -k "$stage.zip" | cut -f1) KiB packed, $(du -sk "$stage" | cut -f1) KiB unpacked"
  exit 0
fi

dotnet publish src/Lumivane.Desktop -c Release -r "$rid" --self-contained --nologo -v quiet \
  --artifacts-path "$scratch/artifacts" -o "$stage" \
  -p:DebugType=none -p:PublishDocumentationFiles=false "$@"
mv "$stage/Lumivane.Desktop" "$stage/lumivane"

dotnet run -c Release --project tools/ArtGen -- icons "$stage/share/icons" "$app_id" >/dev/null
install -D -m 644 packaging/$app_id.desktop "$stage/share/applications/$app_id.desktop"
release_date=$(git log -1 --format=%cs 2>/dev/null || date -u +%F)
mkdir -p "$stage/share/metainfo"
sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$release_date/" packaging/$app_id.metainfo.xml > "$stage/share/metainfo/$app_id.metainfo.xml"
sed "s/@VERSION@/$version/" packaging/INSTALL > "$stage/INSTALL"
sed "s/@APP_ID@/$app_id/" packaging/install.sh > "$stage/install.sh"
chmod 755 "$stage/install.sh"
copy_licences

chmod -R u+rwX,go+rX,go-w "$stage"

# Fixed order, owner and times: the same tree always packs the same way.
tar -C "$out" --sort=name --owner=0 --group=0 --numeric-owner --mtime="@$stamp" -czf "$stage.tar.gz" "$name"

echo "$stage.tar.gz: $(du -k "$stage.tar.gz" | cut -f1) KiB packed, $(du -sk "$stage" | cut -f1) KiB unpacked"
