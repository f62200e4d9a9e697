#!/bin/sh
# Cuts Noto Sans SC Bold down to what the game can show: the 3,755 commonest hanzi, punctuation and symbols, the
# characters of the translations and those in more-characters.txt. Needs python3 and hb-subset.
# The whole font is in the npm package @expo-google-fonts/noto-sans-sc.
set -eu
whole=$(realpath "${1:?Usage: cut-chinese-font.sh NotoSansSC_700Bold.ttf}")
cd "$(dirname "$0")/../.."
characters=$(mktemp)
trap 'rm "$characters"' EXIT

python3 -c '
for row in range(0xB0, 0xD8):
    print(bytes(byte for cell in range(0xA1, 0xFF) for byte in (row, cell)).decode("gb2312", "ignore"))
' >"$characters"
cat tools/Fonts/more-characters.txt content/translations/*.json >>"$characters"

hb-subset "$whole" --text-file="$characters" --layout-features='' --no-hinting \
    --unicodes+=A5,B7,D7,2010-2027,2190-2193,2605,2606,2665,2713,3000-3011,FF01-FF5E,FFE5 \
    --output-file=content/fonts/NotoSansSC-Bold.ttf
