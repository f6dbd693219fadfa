#!/usr/bin/env bash
# Writes a save of a game under way into the data directory $1. The busy village: 45 Quibs and automatic
# sending every 0.37 s, so that about 40 gatherers are out on the road at any time (as in the headless village
# benchmark). The busiest: 139 Quibs (99 at home, about 40 out), every building at its last tier, town level 5.
# $2 fixes the time of day, night (the default) or day: a save that follows the clock would give figures
# that depend on the hour the benchmark ran at.
# usage: bench/scripts/village-save.sh DIR [night|day] [busy|busiest]
set -euo pipefail
case "${2:-night}" in
    night) time_option=2 ;;
    day) time_option=1 ;;
    *) echo "usage: $0 DIR [night|day] [busy|busiest]" >&2; exit 2 ;;
esac
case "${3:-busy}" in
    busy) quibs=45; village="('buildingSeed', 2, '111111111111')" ;;
    busiest) quibs=139; village="('buildingSeed', 2, '898989898989'), ('townLvl', 0, 5), ('quibSpeedBefore', 0, 220), ('quibSpeedAfter', 0, 135)" ;;
    *) echo "usage: $0 DIR [night|day] [busy|busiest]" >&2; exit 2 ;;
esac
mkdir -p "$1"
sqlite3 "$1/save.db" <<SQL
CREATE TABLE IF NOT EXISTS meta (name TEXT PRIMARY KEY NOT NULL, value);
CREATE TABLE IF NOT EXISTS saved_values (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);
INSERT OR REPLACE INTO meta VALUES ('schema_version', 1);
INSERT OR REPLACE INTO saved_values VALUES
    ('firstTime', 0, 1), ('allTimeCookies', 0, 1), ('quibfullAmmount', 0, $quibs), ('quibAmmount', 0, $quibs),
    ('automatic', 0, 1), ('automaticTime', 1, 0.37), ('timeOption', 0, $time_option), $village;
SQL
