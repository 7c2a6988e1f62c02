#!/usr/bin/env bash
# Imports the game's fonts and their licences. Needs npm and hb-subset (Debian: libharfbuzz-bin).
# The Japanese, Korean and Chinese fonts keep the characters in use and the everyday characters of their scripts, which
# players type in their names, so run this again after changing those texts.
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

# charset ENCODING ROWS CELLS: the characters that the double-byte codes ROWS x CELLS (hex byte ranges) decode to in
# ENCODING, as hb-subset's list of code points. Codes without a character are left out.
charset() {
    node - "$@" <<'SCRIPT'
const [encoding, rows, cells] = process.argv.slice(2);
const range = text => text.split('-').map(hex => parseInt(hex, 16));
const decoder = new TextDecoder(encoding, { fatal: true });
const points = [];
for (let [row, lastRow] = range(rows); row <= lastRow; row++)
    for (let [cell, lastCell] = range(cells); cell <= lastCell; cell++) {
        let text;
        try { text = decoder.decode(new Uint8Array([row, cell])); } catch { continue; }
        const point = text.codePointAt(0);
        if ([...text].length === 1 && !(point >= 0xE000 && point <= 0xF8FF))
            points.push(point.toString(16));
    }
console.log(points.join(','));
SCRIPT
}

# GB 2312: its symbol rows and both levels of hanzi (read as GBK, which adds a few symbols to those rows). KS X 1001: the
# 2,350 Hangul syllables. JIS X 0208: its symbols and kana, and the level-1 kanji.
chinese=$(charset gb2312 A1-A9 A1-FE),$(charset gb2312 B0-F7 A1-FE)
hangul=$(charset euc-kr B0-C8 A1-FE)
japanese=$(charset euc-jp A1-A8 A1-FE),$(charset euc-jp B0-CF A1-FE)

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
    --text-file="$languages/Japanese.cs" --unicodes+="$greek,$cyrillic,$kana,$arrows,$signs" \
    --unicodes+="$japanese"
import NotoSansKR noto-sans-kr@0.4.3 700Bold/NotoSansKR_700Bold.ttf --text-file="$languages/Korean.cs" \
    --unicodes+="$hangul"
import NotoSansSC noto-sans-sc@0.4.3 700Bold/NotoSansSC_700Bold.ttf --text-file="$languages/Chinese.cs" \
    --unicodes+="$chinese"
