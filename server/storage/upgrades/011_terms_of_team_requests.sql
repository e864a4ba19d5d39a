-- A request for the team alone can only trade with its owner's team mates, whose requests are found by their team, so
-- the index of what requests name tells it apart: a request's partners for all are then found without reading the
-- team requests of other teams that ask for the same stickers.

ALTER TABLE swap_request_terms ADD COLUMN only_team INTEGER NOT NULL DEFAULT 0 CHECK (only_team IN (0, 1));
UPDATE swap_request_terms SET only_team = 1 WHERE request_id IN (SELECT id FROM swap_requests WHERE only_team);
DROP INDEX swap_request_terms_by_name;
CREATE INDEX swap_request_terms_by_team_and_name ON swap_request_terms (offered, only_team, sticker_id, group_uid);
