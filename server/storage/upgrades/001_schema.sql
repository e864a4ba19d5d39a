-- Times are Unix seconds. A column that ends in _hash holds a digest, never the secret itself.

CREATE TABLE season (started_at INTEGER NOT NULL);

CREATE TABLE identities (
  id INTEGER PRIMARY KEY,
  subject TEXT NOT NULL UNIQUE,
  email TEXT NOT NULL UNIQUE,
  password_hash TEXT NOT NULL
);

CREATE TABLE authorization_codes (
  code_hash TEXT PRIMARY KEY,
  identity_id INTEGER NOT NULL REFERENCES identities,
  client_id TEXT NOT NULL,
  redirect_uri TEXT NOT NULL,
  code_challenge TEXT NOT NULL,
  expires_at INTEGER NOT NULL
);

CREATE TABLE password_resets (
  identity_id INTEGER PRIMARY KEY REFERENCES identities,
  token_hash TEXT NOT NULL UNIQUE,
  expires_at INTEGER NOT NULL
);

CREATE TABLE players (
  id INTEGER PRIMARY KEY,
  uid TEXT NOT NULL UNIQUE,
  device_hash TEXT UNIQUE,
  identity_id INTEGER UNIQUE REFERENCES identities,
  simulated INTEGER NOT NULL DEFAULT 0,
  username TEXT UNIQUE COLLATE NOCASE,
  country TEXT,
  locale TEXT NOT NULL DEFAULT 'en',
  invite_token TEXT NOT NULL UNIQUE,
  invited_by INTEGER REFERENCES players,
  terms_accepted INTEGER NOT NULL DEFAULT 0,
  push_token TEXT,
  packs INTEGER NOT NULL DEFAULT 0 CHECK (packs >= 0),
  opened_today INTEGER NOT NULL DEFAULT 0,
  created_at INTEGER NOT NULL
);

CREATE TABLE access_tokens (
  token_hash TEXT PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players
);

CREATE TABLE sessions (
  token_hash TEXT PRIMARY KEY,
  access_token_hash TEXT NOT NULL REFERENCES access_tokens ON DELETE CASCADE
);

CREATE TABLE cooldowns (
  player_id INTEGER NOT NULL REFERENCES players,
  name TEXT NOT NULL,
  ends_at INTEGER NOT NULL,
  PRIMARY KEY (player_id, name)
);

-- One row per copy, in the order of arrival.
CREATE TABLE stacked_stickers (
  id INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  stack INTEGER NOT NULL,
  sticker_id INTEGER NOT NULL
);
CREATE INDEX stacked_stickers_by_player ON stacked_stickers (player_id, stack, sticker_id);

CREATE TABLE glued_stickers (
  player_id INTEGER NOT NULL REFERENCES players,
  sticker_id INTEGER NOT NULL,
  PRIMARY KEY (player_id, sticker_id)
) WITHOUT ROWID;

CREATE TABLE redemptions (
  code TEXT NOT NULL,
  player_id INTEGER NOT NULL REFERENCES players,
  PRIMARY KEY (code, player_id)
);

CREATE TABLE scans (
  player_id INTEGER NOT NULL REFERENCES players,
  context TEXT NOT NULL,
  object_uid TEXT NOT NULL,
  PRIMARY KEY (player_id, context, object_uid)
);

CREATE TABLE swap_requests (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  player_id INTEGER NOT NULL REFERENCES players,
  only_team INTEGER NOT NULL,
  offer TEXT NOT NULL,
  demand TEXT NOT NULL,
  saved_at INTEGER NOT NULL
);

-- One row for each side of a match. Until it is executed, the row is the only place where the received sticker is.
CREATE TABLE swaps (
  id INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  partner_id INTEGER NOT NULL REFERENCES players,
  given INTEGER NOT NULL,
  received INTEGER NOT NULL,
  announced INTEGER NOT NULL DEFAULT 0,
  executed INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX swaps_by_player ON swaps (player_id, executed);

-- The password is no credential: every member reads it in the hub and passes it on in invitations.
CREATE TABLE teams (
  id INTEGER PRIMARY KEY,
  uid TEXT NOT NULL UNIQUE COLLATE NOCASE,
  label TEXT NOT NULL,
  slogan TEXT NOT NULL,
  password TEXT NOT NULL,
  leader_id INTEGER NOT NULL REFERENCES players
);

CREATE TABLE team_members (
  player_id INTEGER PRIMARY KEY REFERENCES players,
  team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE
);

CREATE TABLE team_messages (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
  author_id INTEGER NOT NULL REFERENCES players,
  text TEXT NOT NULL
);

CREATE TABLE challenge_entries (
  player_id INTEGER NOT NULL REFERENCES players,
  challenge_uid TEXT NOT NULL,
  round INTEGER NOT NULL,
  terms_accepted INTEGER NOT NULL,
  joined INTEGER NOT NULL,
  won INTEGER NOT NULL,
  win_reported INTEGER NOT NULL,
  check_ins TEXT NOT NULL,
  PRIMARY KEY (player_id, challenge_uid)
);

CREATE TABLE achievements (
  id INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players,
  uid TEXT NOT NULL,
  packs INTEGER NOT NULL,
  sticker_id INTEGER,
  UNIQUE (player_id, uid)
);
