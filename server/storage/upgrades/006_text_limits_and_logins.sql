-- What other players read has a length limit, in characters: a user name 20, a team's label 30, its slogan 80 and its
-- password 30, a board message 280. A login names one account or none: a user name is never the e-mail address of
-- another account, whatever the case of its letters. The server refuses all of these before they reach the database;
-- the triggers hold them against anything else. A row of an older build that breaks a rule stays in its table, mended,
-- and is kept as it was in set_aside_rows: a user name that is too long or another's address gives way to none, so
-- that its player is asked for a new one, and a team's text or a message that is too long is cut to its limit. The
-- JSON objects name the columns that the tables have at this version.

INSERT INTO set_aside_rows (table_name, row_values, reason)
  SELECT 'players',
    json_object('id', id, 'uid', uid, 'device_hash', device_hash, 'identity_id', identity_id, 'simulated', simulated,
      'username', username, 'country', country, 'locale', locale, 'invite_token', invite_token, 'invited_by', invited_by,
      'terms_accepted', terms_accepted, 'push_token', push_token, 'packs', packs, 'opened_today', opened_today,
      'created_at', created_at),
    iif(length(username) > 20, 'players.username is longer than 20 characters',
      'players.username is the e-mail address of another account') || '; it stays in players, with no username'
  FROM players p
  WHERE length(username) > 20
    OR EXISTS (SELECT 1 FROM identities i WHERE i.email = p.username COLLATE NOCASE AND i.id IS NOT p.identity_id)
  ORDER BY id;
UPDATE players SET username = NULL
  WHERE length(username) > 20
    OR EXISTS (SELECT 1 FROM identities i WHERE i.email = players.username COLLATE NOCASE AND i.id IS NOT players.identity_id);

INSERT INTO set_aside_rows (table_name, row_values, reason)
  SELECT 'teams',
    json_object('id', id, 'uid', uid, 'label', label, 'slogan', slogan, 'password', password, 'leader_id', leader_id),
    concat_ws(', ',
      iif(length(label) > 30, 'teams.label is longer than 30 characters', NULL),
      iif(length(slogan) > 80, 'teams.slogan is longer than 80 characters', NULL),
      iif(length(password) > 30, 'teams.password is longer than 30 characters', NULL))
      || '; it stays in teams, cut to the limit'
  FROM teams
  WHERE length(label) > 30 OR length(slogan) > 80 OR length(password) > 30
  ORDER BY id;
UPDATE teams SET label = substr(label, 1, 30), slogan = substr(slogan, 1, 80), password = substr(password, 1, 30)
  WHERE length(label) > 30 OR length(slogan) > 80 OR length(password) > 30;

INSERT INTO set_aside_rows (table_name, row_values, reason)
  SELECT 'team_messages', json_object('id', id, 'team_id', team_id, 'author_id', author_id, 'text', text),
    'team_messages.text is longer than 280 characters; it stays in team_messages, cut to the limit'
  FROM team_messages
  WHERE length(text) > 280
  ORDER BY id;
UPDATE team_messages SET text = substr(text, 1, 280) WHERE length(text) > 280;

CREATE TRIGGER players_username_fits BEFORE INSERT ON players
BEGIN
  SELECT RAISE(ABORT, 'players.username is longer than 20 characters') WHERE length(NEW.username) > 20;
  SELECT RAISE(ABORT, 'players.username is the e-mail address of another account')
    WHERE EXISTS (SELECT 1 FROM identities WHERE email = NEW.username COLLATE NOCASE AND id IS NOT NEW.identity_id);
END;

CREATE TRIGGER players_username_still_fits BEFORE UPDATE OF username, identity_id ON players
BEGIN
  SELECT RAISE(ABORT, 'players.username is longer than 20 characters') WHERE length(NEW.username) > 20;
  SELECT RAISE(ABORT, 'players.username is the e-mail address of another account')
    WHERE EXISTS (SELECT 1 FROM identities WHERE email = NEW.username COLLATE NOCASE AND id IS NOT NEW.identity_id);
END;

CREATE TRIGGER identities_email_fits BEFORE INSERT ON identities
BEGIN
  SELECT RAISE(ABORT, 'identities.email is the user name of another account')
    WHERE EXISTS (SELECT 1 FROM players WHERE username = NEW.email COLLATE NOCASE AND identity_id IS NOT NEW.id);
END;

CREATE TRIGGER identities_email_still_fits BEFORE UPDATE OF email ON identities
BEGIN
  SELECT RAISE(ABORT, 'identities.email is the user name of another account')
    WHERE EXISTS (SELECT 1 FROM players WHERE username = NEW.email COLLATE NOCASE AND identity_id IS NOT NEW.id);
END;

CREATE TRIGGER teams_texts_fit BEFORE INSERT ON teams
BEGIN
  SELECT RAISE(ABORT, 'teams.label is longer than 30 characters') WHERE length(NEW.label) > 30;
  SELECT RAISE(ABORT, 'teams.slogan is longer than 80 characters') WHERE length(NEW.slogan) > 80;
  SELECT RAISE(ABORT, 'teams.password is longer than 30 characters') WHERE length(NEW.password) > 30;
END;

CREATE TRIGGER teams_texts_still_fit BEFORE UPDATE OF label, slogan, password ON teams
BEGIN
  SELECT RAISE(ABORT, 'teams.label is longer than 30 characters') WHERE length(NEW.label) > 30;
  SELECT RAISE(ABORT, 'teams.slogan is longer than 80 characters') WHERE length(NEW.slogan) > 80;
  SELECT RAISE(ABORT, 'teams.password is longer than 30 characters') WHERE length(NEW.password) > 30;
END;

CREATE TRIGGER team_messages_text_fits BEFORE INSERT ON team_messages
BEGIN
  SELECT RAISE(ABORT, 'team_messages.text is longer than 280 characters') WHERE length(NEW.text) > 280;
END;

CREATE TRIGGER team_messages_text_still_fits BEFORE UPDATE OF text ON team_messages
BEGIN
  SELECT RAISE(ABORT, 'team_messages.text is longer than 280 characters') WHERE length(NEW.text) > 280;
END;
