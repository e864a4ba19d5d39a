-- What a look at a swap request reads, found by index however many players there are: the requests of the owner's
-- team mates, found by their team, and the simulated collectors, who take a request that no player can.

CREATE INDEX team_members_by_team ON team_members (team_id);
CREATE INDEX players_simulated ON players (id) WHERE simulated;
