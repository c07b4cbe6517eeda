#!/usr/bin/env bash
# Publishes the game for Linux, Windows and macOS: one folder each under publish/ (or the folder given), holding the
# program with its own .NET runtime and the assets beside it, so that nothing else needs installing to play.
#
#   ./publish.sh            all of linux-x64, win-x64, osx-x64 and osx-arm64
#   ./publish.sh DIR RID... only those, into DIR
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

out=${1:-publish}
shift || true
platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-x64 osx-arm64)

for platform in "${platforms[@]}"; do
  folder="$out/$platform"
  echo "Publishing for $platform into $folder..."
  rm -rf "$folder"
  dotnet publish src/Quorvant.Qorn.Desktop -c Release -r "$platform" --self-contained -o "$folder" \
    -p:DebugType=none
  # The documentation of the code is for its developers.
  rm -f "$folder"/*.xml
  cp -r assets "$folder/assets"
done
echo "Published: ${platforms[*]} in $out"
