-- A name is one player however it is written: players.name_key, which the server fills, is the name in compatibility
-- form with its case folded and without what shows nothing, and no two players share one. An address is compared by
-- identities.email_key, itself with its case folded. A user name never holds an "@" and an address always does, so a
-- login names one account or none. The length of what others read is counted in characters as they see them, which
-- SQL cannot count, so the database bounds its bytes instead, 40 for each character, as a BLOB, which a NUL does not
-- cut short: a user name 800, a team's label and password 1200, its slogan 3200, a board message 11200.
-- A row of an older build that breaks a rule stays in its table, mended, and is kept as it was in set_aside_rows: a
-- user name that the server would refuse, or that reads as an older player's, gives way to none, so that its player
-- is asked for a new one, and a team's text or a message that is too long is cut between two characters. An address
-- that reads as an older account's keeps no key, and its account signs in by its user name. The functions name_fault,
-- name_key, address_key and player_text_cut are the server's own rules. The JSON objects name the columns that the
-- tables had before this upgrade.

ALTER TABLE players ADD COLUMN name_key TEXT;
ALTER TABLE identities ADD COLUMN email_key TEXT;

DROP TRIGGER IF EXISTS players_username_fits;
DROP TRIGGER IF EXISTS players_username_still_fits;
DROP TRIGGER IF EXISTS identities_email_fits;
DROP TRIGGER IF EXISTS identities_email_still_fits;
DROP TRIGGER IF EXISTS teams_texts_fit;
DROP TRIGGER IF EXISTS teams_texts_still_fit;
DROP TRIGGER IF EXISTS team_messages_text_fits;
DROP TRIGGER IF EXISTS team_messages_text_still_fits;

CREATE TEMP TABLE upgrade_names (id INTEGER PRIMARY KEY, fault TEXT, key TEXT);
INSERT INTO upgrade_names
  SELECT id, name_fault(CAST(username AS BLOB)), NULL FROM players WHERE username IS NOT NULL ORDER BY id;
UPDATE upgrade_names SET key = name_key((SELECT CAST(username AS BLOB) FROM players WHERE players.id = upgrade_names.id))
  WHERE fault IS NULL;
UPDATE upgrade_names SET fault = 'reads as the name of an older player'
  WHERE id IN (SELECT id FROM (
    SELECT id, row_number() OVER (PARTITION BY key ORDER BY id) AS place FROM upgrade_names WHERE fault IS NULL
  ) WHERE place > 1);

INSERT INTO set_aside_rows (table_name, row_values, reason)
  SELECT 'players',
    json_object('id', id, 'uid', uid, 'device_hash', device_hash, 'identity_id', identity_id, 'simulated', simulated,
      'username', username, 'country', country, 'locale', locale, 'invite_token', invite_token, 'invited_by', invited_by,
      'terms_accepted', terms_accepted, 'push_token', push_token, 'packs', packs, 'opened_today', opened_today,
      'created_at', created_at),
    'players.username ' || n.fault || '; it stays in players, with no username'
  FROM players JOIN upgrade_names n USING (id)
  WHERE n.fault IS NOT NULL
  ORDER BY id;
UPDATE players SET username = NULL WHERE id IN (SELECT id FROM upgrade_names WHERE fault IS NOT NULL);
UPDATE players SET name_key = (SELECT key FROM upgrade_names n WHERE n.id = players.id) WHERE username IS NOT NULL;
DROP TABLE upgrade_names;

CREATE TEMP TABLE upgrade_addresses (id INTEGER PRIMARY KEY, key TEXT, place INTEGER);
INSERT INTO upgrade_addresses
  SELECT id, key, row_number() OVER (PARTITION BY key ORDER BY id)
  FROM (SELECT id, address_key(CAST(email AS BLOB)) AS key FROM identities)
  ORDER BY id;
INSERT INTO set_aside_rows (table_name, row_values, reason)
  SELECT 'identities', json_object('id', id, 'subject', subject, 'email', email, 'password_hash', password_hash),
    'identities.email reads as the address of an older account; it stays in identities, with no email_key'
  FROM identities JOIN upgrade_addresses a USING (id)
  WHERE a.place > 1
  ORDER BY id;
UPDATE identities SET email_key = (SELECT key FROM upgrade_addresses a WHERE a.id = identities.id AND a.place = 1);
DROP TABLE upgrade_addresses;

INSERT INTO set_aside_rows (table_name, row_values, reason)
  SELECT 'teams',
    json_object('id', id, 'uid', uid, 'label', label, 'slogan', slogan, 'password', password, 'leader_id', leader_id),
    concat_ws(', ',
      iif(length(CAST(label AS BLOB)) > 1200, 'teams.label is longer than 1200 bytes', NULL),
      iif(length(CAST(slogan AS BLOB)) > 3200, 'teams.slogan is longer than 3200 bytes', NULL),
      iif(length(CAST(password AS BLOB)) > 1200, 'teams.password is longer than 1200 bytes', NULL))
      || '; it stays in teams, cut to the limit'
  FROM teams
  WHERE length(CAST(label AS BLOB)) > 1200 OR length(CAST(slogan AS BLOB)) > 3200
    OR length(CAST(password AS BLOB)) > 1200
  ORDER BY id;
UPDATE teams SET
    label = iif(length(CAST(label AS BLOB)) > 1200, CAST(player_text_cut(CAST(label AS BLOB), 30) AS TEXT), label),
    slogan = iif(length(CAST(slogan AS BLOB)) > 3200, CAST(player_text_cut(CAST(slogan AS BLOB), 80) AS TEXT), slogan),
    password = iif(length(CAST(password AS BLOB)) > 1200, CAST(player_text_cut(CAST(password AS BLOB), 30) AS TEXT), password)
  WHERE length(CAST(label AS BLOB)) > 1200 OR length(CAST(slogan AS BLOB)) > 3200
    OR length(CAST(password AS BLOB)) > 1200;

INSERT INTO set_aside_rows (table_name, row_values, reason)
  SELECT 'team_messages', json_object('id', id, 'team_id', team_id, 'author_id', author_id, 'text', text),
    'team_messages.text is longer than 11200 bytes; it stays in team_messages, cut to the limit'
  FROM team_messages
  WHERE length(CAST(text AS BLOB)) > 11200
  ORDER BY id;
UPDATE team_messages SET text = CAST(player_text_cut(CAST(text AS BLOB), 280) AS TEXT) WHERE length(CAST(text AS BLOB)) > 11200;

CREATE UNIQUE INDEX players_by_name_key ON players (name_key);
CREATE UNIQUE INDEX identities_by_email_key ON identities (email_key);

CREATE TRIGGER players_username_fits BEFORE INSERT ON players
BEGIN
  SELECT RAISE(ABORT, 'players.username is longer than 800 bytes') WHERE length(CAST(NEW.username AS BLOB)) > 800;
  SELECT RAISE(ABORT, 'players.username holds an "@", as an e-mail address does')
    WHERE instr(CAST(NEW.username AS BLOB), x'40') OR instr(CAST(NEW.name_key AS BLOB), x'40');
END;

CREATE TRIGGER players_username_still_fits BEFORE UPDATE OF username, name_key ON players
BEGIN
  SELECT RAISE(ABORT, 'players.username is longer than 800 bytes') WHERE length(CAST(NEW.username AS BLOB)) > 800;
  SELECT RAISE(ABORT, 'players.username holds an "@", as an e-mail address does')
    WHERE instr(CAST(NEW.username AS BLOB), x'40') OR instr(CAST(NEW.name_key AS BLOB), x'40');
END;

CREATE TRIGGER identities_email_fits BEFORE INSERT ON identities
BEGIN
  SELECT RAISE(ABORT, 'identities.email is no e-mail address') WHERE NOT instr(NEW.email, '@');
END;

CREATE TRIGGER identities_email_still_fits BEFORE UPDATE OF email ON identities
BEGIN
  SELECT RAISE(ABORT, 'identities.email is no e-mail address') WHERE NOT instr(NEW.email, '@');
END;

CREATE TRIGGER teams_texts_fit BEFORE INSERT ON teams
BEGIN
  SELECT RAISE(ABORT, 'teams.label is longer than 1200 bytes') WHERE length(CAST(NEW.label AS BLOB)) > 1200;
  SELECT RAISE(ABORT, 'teams.slogan is longer than 3200 bytes') WHERE length(CAST(NEW.slogan AS BLOB)) > 3200;
  SELECT RAISE(ABORT, 'teams.password is longer than 1200 bytes') WHERE length(CAST(NEW.password AS BLOB)) > 1200;
END;

CREATE TRIGGER teams_texts_still_fit BEFORE UPDATE OF label, slogan, password ON teams
BEGIN
  SELECT RAISE(ABORT, 'teams.label is longer than 1200 bytes') WHERE length(CAST(NEW.label AS BLOB)) > 1200;
  SELECT RAISE(ABORT, 'teams.slogan is longer than 3200 bytes') WHERE length(CAST(NEW.slogan AS BLOB)) > 3200;
  SELECT RAISE(ABORT, 'teams.password is longer than 1200 bytes') WHERE length(CAST(NEW.password AS BLOB)) > 1200;
END;

CREATE TRIGGER team_messages_text_fits BEFORE INSERT ON team_messages
BEGIN
  SELECT RAISE(ABORT, 'team_messages.text is longer than 11200 bytes') WHERE length(CAST(NEW.text AS BLOB)) > 11200;
END;

CREATE TRIGGER team_messages_text_still_fits BEFORE UPDATE OF text ON team_messages
BEGIN
  SELECT RAISE(ABORT, 'team_messages.text is longer than 11200 bytes') WHERE length(CAST(NEW.text AS BLOB)) > 11200;
END;
