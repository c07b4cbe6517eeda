#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Drawing, and the sound library through which the game finds the sound device.
tools/need-packages libgl1 libgl1-mesa-dri libegl1 libasound2
exec dotnet run -c Release --project src/Quorvant.Qorn.Desktop
