-- Every call counts the friends whom its player invited, for the achievements, which without an index reads every
-- player.
CREATE INDEX players_by_inviter ON players (invited_by);
