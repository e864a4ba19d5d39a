-- Every table is made anew as a STRICT table, which holds each value to its column's type, with checks on what the
-- server's code relies on: JSON of the shape that it reads, booleans of 0 or 1, counts that are read as int within an
-- int and not negative, and times (Unix seconds) not before 1970. The server moves the rows of each table X into
-- new_X, keeps those that do not fit in set_aside_rows, and puts new_X in X's place with X's indexes and triggers.
-- A row whose values that do not fit all have a default, or may be empty, stays with those values so replaced: a
-- player's created_at of 0 and an achievement's packs of 0 stand for what an older build left unreadable.
-- The columns keep their order, which the statements that insert whole rows depend on.

-- A row that no longer fitted its table: the name of the table, the row's columns and values as one JSON object, and
-- why it did not fit. A BLOB value is written as {"blob": "its bytes in Base64"}.
CREATE TABLE set_aside_rows (
  id INTEGER PRIMARY KEY,
  table_name TEXT NOT NULL,
  row_values TEXT NOT NULL CHECK (json_valid(row_values) AND json_type(row_values) IS 'object'),
  reason TEXT NOT NULL
) STRICT;

CREATE TABLE new_season (started_at INTEGER NOT NULL CHECK (started_at >= 0)) STRICT;

CREATE TABLE new_identities (
  id INTEGER PRIMARY KEY,
  subject TEXT NOT NULL UNIQUE,
  email TEXT NOT NULL UNIQUE,
  password_hash TEXT NOT NULL
) STRICT;

CREATE TABLE new_authorization_codes (
  code_hash TEXT PRIMARY KEY,
  identity_id INTEGER NOT NULL REFERENCES identities,
  client_id TEXT NOT NULL,
  redirect_uri TEXT NOT NULL,
  code_challenge TEXT NOT NULL,
  expires_at INTEGER NOT NULL CHECK (expires_at >= 0)
) STRICT;

CREATE TABLE new_password_resets (
  identity_id INTEGER PRIMARY KEY REFERENCES identities,
  token_hash TEXT NOT NULL UNIQUE,
  expires_at INTEGER NOT NULL CHECK (expires_at >= 0)
) STRICT;

CREATE TABLE new_players (
  id INTEGER PRIMARY KEY,
  uid TEXT NOT NULL UNIQUE,
  device_hash TEXT UNIQUE,
  identity_id INTEGER UNIQUE REFERENCES identities,
  simulated INTEGER NOT NULL DEFAULT 0 CHECK (simulated IN (0, 1)),
  username TEXT UNIQUE COLLATE NOCASE,
  country TEXT,
  locale TEXT NOT NULL DEFAULT 'en',
  invite_token TEXT NOT NULL UNIQUE,
  invited_by INTEGER REFERENCES players,
  terms_accepted INTEGER NOT NULL DEFAULT 0 CHECK (terms_accepted IN (0, 1)),
  push_token TEXT,
  packs INTEGER NOT NULL DEFAULT 0 CHECK (packs BETWEEN 0 AND 2147483647),
  opened_today INTEGER NOT NULL DEFAULT 0 CHECK (opened_today BETWEEN 0 AND 2147483647),
  created_at INTEGER NOT NULL DEFAULT 0 CHECK (created_at >= 0)
) STRICT;

CREATE TABLE new_access_tokens (
  token_hash TEXT PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players
) STRICT;

CREATE TABLE new_sessions (
  token_hash TEXT PRIMARY KEY,
  access_token_hash TEXT NOT NULL REFERENCES access_tokens ON DELETE CASCADE
) STRICT;

CREATE TABLE new_cooldowns (
  player_id INTEGER NOT NULL REFERENCES players,
  name TEXT NOT NULL,
  ends_at INTEGER NOT NULL CHECK (ends_at >= 0),
  PRIMARY KEY (player_id, name)
) STRICT;

-- One row per copy, in the order of arrival. The stacks are those of Stack in the server's code.
CREATE TABLE new_stacked_stickers (
  id INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  stack INTEGER NOT NULL CHECK (stack IN (0, 1)),
  sticker_id INTEGER NOT NULL
) STRICT;

CREATE TABLE new_glued_stickers (
  player_id INTEGER NOT NULL REFERENCES players,
  sticker_id INTEGER NOT NULL,
  PRIMARY KEY (player_id, sticker_id)
) WITHOUT ROWID, STRICT;

CREATE TABLE new_redemptions (
  code TEXT NOT NULL,
  player_id INTEGER NOT NULL REFERENCES players,
  PRIMARY KEY (code, player_id)
) STRICT;

CREATE TABLE new_scans (
  player_id INTEGER NOT NULL REFERENCES players,
  context TEXT NOT NULL,
  object_uid TEXT NOT NULL,
  PRIMARY KEY (player_id, context, object_uid)
) STRICT;

-- An offer and a demand are objects with the lists "stickers" and "groups", and may say "full_stack" and
-- "allow_duplicates" with true or false.
CREATE TABLE new_swap_requests (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  player_id INTEGER NOT NULL REFERENCES players,
  only_team INTEGER NOT NULL CHECK (only_team IN (0, 1)),
  offer TEXT NOT NULL CHECK (json_valid(offer) AND json_type(offer, '$.stickers') IS 'array' AND json_type(offer, '$.groups') IS 'array' AND ifnull(json_type(offer, '$.full_stack'), 'false') IN ('true', 'false')),
  demand TEXT NOT NULL CHECK (json_valid(demand) AND json_type(demand, '$.stickers') IS 'array' AND json_type(demand, '$.groups') IS 'array' AND ifnull(json_type(demand, '$.allow_duplicates'), 'false') IN ('true', 'false')),
  saved_at INTEGER NOT NULL CHECK (saved_at >= 0),
  checked_at INTEGER CHECK (checked_at >= 0),
  set_aside TEXT
) STRICT;

CREATE TABLE new_swap_request_terms (
  request_id INTEGER NOT NULL REFERENCES swap_requests ON DELETE CASCADE,
  offered INTEGER NOT NULL CHECK (offered IN (0, 1)),
  sticker_id INTEGER,
  group_uid TEXT
) STRICT;

CREATE TABLE new_swaps (
  id INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  partner_id INTEGER NOT NULL REFERENCES players,
  given INTEGER NOT NULL,
  received INTEGER NOT NULL,
  announced INTEGER NOT NULL DEFAULT 0 CHECK (announced IN (0, 1)),
  executed INTEGER NOT NULL DEFAULT 0 CHECK (executed IN (0, 1))
) STRICT;

CREATE TABLE new_teams (
  id INTEGER PRIMARY KEY,
  uid TEXT NOT NULL UNIQUE COLLATE NOCASE,
  label TEXT NOT NULL,
  slogan TEXT NOT NULL,
  password TEXT NOT NULL,
  leader_id INTEGER NOT NULL REFERENCES players
) STRICT;

CREATE TABLE new_team_members (
  player_id INTEGER PRIMARY KEY REFERENCES players,
  team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE
) STRICT;

CREATE TABLE new_team_messages (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
  author_id INTEGER NOT NULL REFERENCES players,
  text TEXT NOT NULL
) STRICT;

CREATE TABLE new_challenge_entries (
  player_id INTEGER NOT NULL REFERENCES players,
  challenge_uid TEXT NOT NULL,
  round INTEGER NOT NULL CHECK (round >= 0),
  terms_accepted INTEGER NOT NULL CHECK (terms_accepted IN (0, 1)),
  joined INTEGER NOT NULL CHECK (joined IN (0, 1)),
  won INTEGER NOT NULL CHECK (won IN (0, 1)),
  win_reported INTEGER NOT NULL CHECK (win_reported IN (0, 1)),
  check_ins TEXT NOT NULL CHECK (json_valid(check_ins) AND json_type(check_ins, '$.stickers') IS 'array' AND json_type(check_ins, '$.badges') IS 'array'),
  PRIMARY KEY (player_id, challenge_uid)
) STRICT;

CREATE TABLE new_achievements (
  id INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  uid TEXT NOT NULL,
  packs INTEGER NOT NULL DEFAULT 0 CHECK (packs BETWEEN 0 AND 2147483647),
  sticker_id INTEGER,
  UNIQUE (player_id, uid)
) STRICT;
