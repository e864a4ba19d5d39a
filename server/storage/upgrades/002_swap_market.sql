-- The swap market's index. A request is matched when it is saved and whenever something that it depends on changes,
-- not on every call of its owner; checked_at is null while it waits for that.

ALTER TABLE swap_requests ADD COLUMN checked_at INTEGER;
CREATE INDEX swap_requests_by_player ON swap_requests (player_id);
CREATE INDEX swap_requests_unchecked ON swap_requests (id) WHERE checked_at IS NULL;

-- What a request names, one row per sticker (sticker_id) or group (group_uid). An offer of the whole swap stack is a
-- row with neither.
CREATE TABLE swap_request_terms (
  request_id INTEGER NOT NULL REFERENCES swap_requests ON DELETE CASCADE,
  offered INTEGER NOT NULL,
  sticker_id INTEGER,
  group_uid TEXT
);
CREATE INDEX swap_request_terms_by_name ON swap_request_terms (offered, sticker_id, group_uid);
CREATE INDEX swap_request_terms_by_request ON swap_request_terms (request_id);

INSERT INTO swap_request_terms
  SELECT r.id, 1, term.value, NULL FROM swap_requests r, json_each(r.offer, '$.stickers') term
  UNION ALL SELECT r.id, 1, NULL, term.value FROM swap_requests r, json_each(r.offer, '$.groups') term
  UNION ALL SELECT id, 1, NULL, NULL FROM swap_requests WHERE json_extract(offer, '$.full_stack')
  UNION ALL SELECT r.id, 0, term.value, NULL FROM swap_requests r, json_each(r.demand, '$.stickers') term
  UNION ALL SELECT r.id, 0, NULL, term.value FROM swap_requests r, json_each(r.demand, '$.groups') term;

-- What a player can give, and what they already own, changes with the swap stack (the only stack that a sticker
-- leaves the collection from). Joining a team opens team requests to new partners. The swap stack is stored as 1, the
-- number of Stack.Swap in the server's code; a test holds the two together.
CREATE TRIGGER swap_stack_filled AFTER INSERT ON stacked_stickers WHEN NEW.stack = 1
BEGIN
  UPDATE swap_requests SET checked_at = NULL WHERE player_id = NEW.player_id;
END;

CREATE TRIGGER swap_stack_emptied AFTER DELETE ON stacked_stickers WHEN OLD.stack = 1
BEGIN
  UPDATE swap_requests SET checked_at = NULL WHERE player_id = OLD.player_id;
END;

CREATE TRIGGER team_joined AFTER INSERT ON team_members
BEGIN
  UPDATE swap_requests SET checked_at = NULL WHERE player_id = NEW.player_id;
END;
