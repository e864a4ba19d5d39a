#!/usr/bin/env bash
# Makes the data folders that the upgrade tests start, as the builds of main left them.
#
#   make.sh                        each build of main that changed the upgrade scripts makes a new folder, to which a
#                                  few rows are added by SQL: folders/<version>-<commit>/album.db
#   make.sh large DIR [N] [SEED]   a folder of schema version 3 with N players (40,000) and all that they own, the same
#                                  for the same seed (1), at DIR/album.db, for timing an upgrade
#
# Needs git, the .NET SDK and the sqlite3 shell; the builds are made in worktrees under /tmp, which it removes.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
repository="$(git -C "$here" rev-parse --show-toplevel)"

# The commits of main that changed the upgrade scripts, with the schema version that their builds make. 1ae3caa and
# f2741c5 changed only the rules of a rebuild, and their builds make the folders of 90866e9 and 4683ac2; 8243651 made
# the script of version 6 anew where d0bf523 put it back as it shipped, and both make the same folder.
builds=(32280d3:1 8e41745:2 254c2be:3 8179907:4 2298839:5 0233804:5 90866e9:6 4683ac2:7 e19fccc:8 0a4a7bd:9 d0bf523:10)

# A few rows of each table that every version has, with the columns of version 1.
rows_of_every_version="
INSERT INTO identities (id, subject, email, password_hash)
  VALUES (101, 'subject-ann', 'ann@example.com', 'hash-ann'), (102, 'subject-bob', 'bob@example.com', 'hash-bob');
INSERT INTO players (id, uid, device_hash, identity_id, username, country, invite_token, invited_by, terms_accepted,
    packs, opened_today, created_at)
  VALUES (101, 'ann', NULL, 101, 'Ann', 'ARG', 'invite-ann', NULL, 1, 4, 2, 1900000000),
    (102, 'bob', NULL, 102, 'Bob', 'ECU', 'invite-bob', 101, 1, 0, 0, 1900000100),
    (103, 'cid', 'device-cid', NULL, NULL, NULL, 'invite-cid', NULL, 1, 5, 0, 1900000200);
INSERT INTO authorization_codes VALUES ('code-hash', 101, 'client', 'http://127.0.0.1/done', 'challenge', 1900000500);
INSERT INTO password_resets VALUES (102, 'reset-hash', 1900000400);
INSERT INTO access_tokens VALUES ('token-ann', 101);
INSERT INTO sessions VALUES ('cookie-ann', 'token-ann');
INSERT INTO cooldowns VALUES (101, 'daily_packs', 1900086400);
INSERT INTO stacked_stickers (player_id, stack, sticker_id) VALUES (101, 0, 14), (101, 1, 26), (102, 1, 27), (103, 0, 20);
INSERT INTO glued_stickers VALUES (101, 15), (101, 16), (102, 16);
INSERT INTO redemptions VALUES ('KICKOFF', 101);
INSERT INTO scans VALUES (101, 'brumo_cans', 'can');
INSERT INTO swap_requests (player_id, only_team, offer, demand, saved_at)
  VALUES (101, 0, '{\"stickers\":[26],\"groups\":[],\"full_stack\":false}',
    '{\"stickers\":[],\"groups\":[\"ECU\"],\"allow_duplicates\":false}', 1900000300);
INSERT INTO swaps (player_id, partner_id, given, received, announced, executed)
  VALUES (101, 102, 14, 27, 1, 1), (102, 101, 27, 14, 1, 1);
INSERT INTO teams (id, uid, label, slogan, password, leader_id) VALUES (101, 'TEAM', 'The Team', 'Go', 'secret', 101);
INSERT INTO team_members VALUES (101, 101), (102, 101);
INSERT INTO team_messages (team_id, author_id, text) VALUES (101, 101, 'Hello'), (101, 102, 'Hi');
INSERT INTO challenge_entries VALUES (101, 'kickoff', 0, 1, 1, 0, 0, '{\"stickers\":[14],\"badges\":[]}');
INSERT INTO achievements (player_id, uid, packs, sticker_id) VALUES (101, 'level_up', 1, NULL);
"

# What the swap market's index holds for that request, from version 2 on.
rows_from_version_2="
UPDATE swap_requests SET checked_at = saved_at WHERE player_id = 101;
INSERT INTO swap_request_terms SELECT id, 1, 26, NULL FROM swap_requests WHERE player_id = 101;
INSERT INTO swap_request_terms SELECT id, 0, NULL, 'ECU' FROM swap_requests WHERE player_id = 101;
"

# Builds the server of a commit, and has it make a new data folder.
made_by() {
  local commit=$1 folder=$2 tree="/tmp/ostralbum-folders-$1"
  git -C "$repository" worktree add --detach --force "$tree" "$commit" >/dev/null
  dotnet build -c Release "$tree/server" >"$tree.log" 2>&1 || { cat "$tree.log"; exit 1; }
  local server
  server="$(find "$tree" -path '*elease*' -name Ostralbum.LocalServer -type f -perm -u+x | head -n 1)"
  mkdir -p "$folder"
  "$server" --urls http://127.0.0.1:0 --data-dir "$folder" >"$tree.out" 2>&1 &
  local pid=$!
  until grep -q '^Listening on' "$tree.out"; do
    kill -0 "$pid" 2>/dev/null || { cat "$tree.out"; exit 1; }
    sleep 0.2
  done
  kill "$pid"
  wait "$pid" || true
  rm -f "$folder/album.lock"
  git -C "$repository" worktree remove --force "$tree"
  rm -f "$tree.log" "$tree.out"
}

folders() {
  for build in "${builds[@]}"; do
    local commit=${build%:*} version=${build#*:}
    local folder="$here/$version-$commit"
    rm -rf "$folder"
    made_by "$commit" "$folder"
    local extra=""
    ((version >= 2)) && extra=$rows_from_version_2
    # Small pages keep the file small; a build reads it as it would one of its own.
    sqlite3 "$folder/album.db" "PRAGMA foreign_keys = ON; BEGIN; $rows_of_every_version $extra COMMIT;
      PRAGMA journal_mode = DELETE; PRAGMA page_size = 1024; VACUUM;" >/dev/null
    [ "$(sqlite3 "$folder/album.db" 'PRAGMA user_version')" = "$version" ]
    echo "$folder"
  done
}

# A pseudo-random number from 0 to m - 1 for row i and draw k, the same for the same seed.
draw() { echo "((($1) * 2654435761 + ($2) * 40503 + $seed * 69069) % 1000003 % ($3))"; }

large() {
  local folder=$1 players=${2:-40000}
  seed=${3:-1}
  local db="$folder/album.db" teams=$((players / 10))
  mkdir -p "$folder"
  rm -f "$db" "$db-wal" "$db-shm"
  {
    for script in 001_schema 002_swap_market 003_swap_requests_set_aside; do
      git -C "$repository" show "254c2be:server/storage/upgrades/$script.sql"
    done
    cat <<SQL
BEGIN;
INSERT INTO season VALUES (1900000000);
CREATE TEMP TABLE n AS WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < $players) SELECT i FROM n;
CREATE TEMP TABLE draws AS WITH RECURSIVE k(k) AS (SELECT 1 UNION ALL SELECT k + 1 FROM k WHERE k < 12) SELECT k FROM k;
-- Three in four have an account; the others play as guests. One in five was invited by an earlier player.
INSERT INTO identities SELECT i, 'subject-' || i, 'collector' || i || '@example.com', 'hash-' || i FROM n WHERE i % 4 <> 0;
INSERT INTO players (id, uid, device_hash, identity_id, username, country, invite_token, invited_by, terms_accepted,
    packs, opened_today, created_at)
  SELECT i, 'player-' || i, iif(i % 4 = 0, 'device-' || i, NULL), iif(i % 4 <> 0, i, NULL),
    iif(i % 4 <> 0, 'Collector' || i, NULL), substr('ARGECUQATBRAGERFRAESPITA', 1 + $(draw i 1 8) * 3, 3),
    'invite-' || i, iif(i > 1 AND i % 5 = 0, 1 + $(draw i 2 i-1), NULL), 1, $(draw i 3 6), $(draw i 4 3),
    1900000000 + i * 60
  FROM n;
INSERT INTO access_tokens SELECT 'token-' || i, i FROM n WHERE i % 4 <> 0;
INSERT INTO sessions SELECT 'cookie-' || i, 'token-' || i FROM n WHERE i % 4 <> 0;
INSERT INTO cooldowns SELECT i, 'daily_packs', 1900086400 + i FROM n;
-- Each has glued from none to a third of the 384 stickers, and holds a few more on the stacks.
INSERT INTO glued_stickers SELECT i, s FROM n, (WITH RECURSIVE s(s) AS (SELECT 13 UNION ALL SELECT s + 1 FROM s WHERE s < 396) SELECT s FROM s)
  WHERE (i * 31 + s * 17) % 384 < $(draw i 5 128);
INSERT INTO stacked_stickers (player_id, stack, sticker_id)
  SELECT i, iif(k % 3 = 0, 1, 0), 13 + $(draw i 10+k 384) FROM n, draws WHERE k <= 2 + $(draw i 6 10) ORDER BY i, k;
INSERT INTO redemptions SELECT 'KICKOFF', i FROM n WHERE i % 3 = 0;
INSERT INTO scans SELECT i, 'brumo_cans', 'can-' || i FROM n WHERE i % 5 = 0;
-- Every player is one of the ten members of a team, whose first member leads it, and each board has five messages.
INSERT INTO teams SELECT t, printf('T%05d', t), 'Team ' || t, 'Slogan of team ' || t, 'password-' || t, (t - 1) * 10 + 1
  FROM (SELECT i AS t FROM n WHERE i <= $teams);
INSERT INTO team_members SELECT i, (i - 1) / 10 + 1 FROM n WHERE i <= $teams * 10;
INSERT INTO team_messages (team_id, author_id, text)
  SELECT (i - 1) / 10 + 1, i, 'Message ' || i || ' on the board' FROM n WHERE i <= $teams * 10 AND i % 2 = 0;
-- One in four has a swap request open, which the market has looked at since the player joined a team.
INSERT INTO swap_requests (id, player_id, only_team, offer, demand, saved_at, checked_at)
  SELECT i / 4, i, iif(i % 8 = 0, 1, 0), json_object('stickers', json_array(13 + $(draw i 20 384)), 'groups', json_array(), 'full_stack', json('false')),
    json_object('stickers', json_array(13 + $(draw i 21 384)), 'groups', json_array(), 'allow_duplicates', json('false')),
    1900100000 + i, 1900100000 + i
  FROM n WHERE i % 4 = 0;
INSERT INTO swap_request_terms
  SELECT id, 1, json_extract(offer, '$.stickers[0]'), NULL FROM swap_requests
  UNION ALL SELECT id, 0, json_extract(demand, '$.stickers[0]'), NULL FROM swap_requests;
INSERT INTO swaps (player_id, partner_id, given, received, announced, executed)
  SELECT i, i + 1, 13 + $(draw i 30 384), 13 + $(draw i 31 384), 1, 1 FROM n WHERE i % 20 = 1 AND i < $players
  UNION ALL SELECT i + 1, i, 13 + $(draw i 31 384), 13 + $(draw i 30 384), 1, 1 FROM n WHERE i % 20 = 1 AND i < $players;
INSERT INTO challenge_entries SELECT i, 'kickoff', 0, 1, 1, 0, 0, json_object('stickers', json_array(14), 'badges', json_array()) FROM n WHERE i % 2 = 0;
INSERT INTO achievements (player_id, uid, packs, sticker_id) SELECT i, 'level_up', 1, NULL FROM n;
INSERT INTO achievements (player_id, uid, packs, sticker_id) SELECT i, 'album_a', 2, 13 + $(draw i 40 384) FROM n WHERE i % 3 = 0;
COMMIT;
PRAGMA user_version = 3;
SQL
  } | sqlite3 "$db"
  echo "$db: $(sqlite3 "$db" 'SELECT count(*) FROM players') players, $(du -h "$db" | cut -f1)"
}

case "${1:-}" in
  "") folders ;;
  large) large "${@:2}" ;;
  *) echo "usage: $0 [large DIR [PLAYERS] [SEED]]" >&2; exit 2 ;;
esac
