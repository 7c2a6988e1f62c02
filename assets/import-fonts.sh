#!/usr/bin/env bash
# Imports the game's fonts and their licences. Needs npm and hb-subset (Debian: libharfbuzz-bin).
# The Japanese, Korean and Chinese fonts keep only the characters in use, so run this again after changing those texts.
set -euo pipefail

assets=$(cd "$(dirname "$0")" && pwd)
languages=$assets/../src/Morvex.Game/Shell/Languages
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$assets/fonts" "$assets/licences"

# import NAME PACKAGE FILE [hb-subset options]: the whole font, or only what the options select.
import() {
    local name=$1 package=$2 file=$3
    shift 3
    mkdir "$work/$name"
    (cd "$work/$name" && tar -xzf "$(npm pack --silent "@expo-google-fonts/$package")" --strip-components=1)
    install -m 644 "$work/$name/LICENSE_FONT" "$assets/licences/$name.txt"
    if (($# == 0)); then
        install -m 644 "$work/$name/$file" "$assets/fonts/$name.ttf"
    else
        hb-subset "$work/$name/$file" --output-file="$assets/fonts/$name.ttf" --name-IDs='*' "$@"
    fi
}

greek=370-3FF
cyrillic=400-4FF
kana=3000-30FF
arrows=2190-21FF
signs=2605,2713,2715,D7,F7,2212 # ★ ✓ ✕ × ÷ −

import Nunito nunito@0.4.2 800ExtraBold/Nunito_800ExtraBold.ttf
import Baloo baloo-2@0.4.2 700Bold/Baloo2_700Bold.ttf
import NotoSansArabic noto-sans-arabic@0.4.3 700Bold/NotoSansArabic_700Bold.ttf
import NotoSansThai noto-sans-thai@0.4.2 700Bold/NotoSansThai_700Bold.ttf
import MPlusRounded m-plus-rounded-1c@0.4.4 700Bold/MPLUSRounded1c_700Bold.ttf \
    --text-file="$languages/Japanese.cs" --unicodes+="$greek,$cyrillic,$kana,$arrows,$signs"
import NotoSansKR noto-sans-kr@0.4.3 700Bold/NotoSansKR_700Bold.ttf --text-file="$languages/Korean.cs"
import NotoSansSC noto-sans-sc@0.4.3 700Bold/NotoSansSC_700Bold.ttf --text-file="$languages/Chinese.cs"
