#!/usr/bin/env bash
# Builds the game for players: a natively compiled linux-x64 program named "lumivane" with its
# assets, levels, licences, desktop entry, icons, AppStream metainfo and install script, packed into
# dist/lumivane-VERSION-linux-x64.tar.gz. Linking it needs clang, or else gcc.
set -euo pipefail
cd "$(dirname "$0")/.."

usage() {
  cat <<'EOF'
Usage: scripts/publish.sh [--out FOLDER] [--rid linux-x64] [-- PUBLISH_ARGUMENT...]
  --out FOLDER   where the tarball and its unpacked folder go (default: dist)
  --rid RID      the target; only linux-x64 is supported: the Raylib package ships no native library
                 for other Linux architectures, and Windows or macOS builds would need packaging of
                 their own (no desktop entry, icon theme or install script there)
  PUBLISH_ARGUMENT passed on to dotnet publish, to build another form of the program for comparison:
                 -p:PublishAot=false -p:PublishTrimmed=true -p:PublishSingleFile=true is the JIT-compiled one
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
if [ "$rid" != linux-x64 ]; then
  echo "Target \"$rid\" is not supported." >&2
  usage >&2
  exit 2
fi

app_id=com.lumivane.game
version=$(dotnet msbuild src/Lumivane/Lumivane.csproj -getProperty:Version)
runtime=$(dotnet msbuild src/Lumivane.Desktop/Lumivane.Desktop.csproj -getProperty:BundledNETCoreAppPackageVersion)
name="lumivane-$version-$rid"
mkdir -p "$out"
out=$(cd "$out" && pwd)
stage="$out/$name"
rm -rf "$stage" "$stage.tar.gz"
# Built apart from the working tree's bin and obj folders, so that a publish never disturbs a build or a test run.
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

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
install -m 755 packaging/install.sh "$stage/install.sh"
install -m 644 LICENSE "$stage/LICENSE"

licences="$stage/licences"
mkdir -p "$licences"
cp packaging/licences/* src/Lumivane/Assets/Fonts/*-OFL.txt "$licences/"
runtime_pack="$(dotnet nuget locals global-packages -l | sed 's/^global-packages: //')/microsoft.netcore.app.runtime.$rid/$runtime"
cp "$runtime_pack/LICENSE.TXT" "$licences/dotnet-LICENSE.TXT"
cp "$runtime_pack/THIRD-PARTY-NOTICES.TXT" "$licences/dotnet-THIRD-PARTY-NOTICES.TXT"

chmod -R u+rwX,go+rX,go-w "$stage"

# Fixed order, owner and times: the same tree always packs the same way.
stamp=$(git log -1 --format=%ct 2>/dev/null || date +%s)
tar -C "$out" --sort=name --owner=0 --group=0 --numeric-owner --mtime="@$stamp" -czf "$stage.tar.gz" "$name"

echo "$stage.tar.gz: $(du -k "$stage.tar.gz" | cut -f1) KiB packed, $(du -sk "$stage" | cut -f1) KiB unpacked"
