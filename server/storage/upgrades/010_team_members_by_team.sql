-- A swap request's partner comes from one query, which finds the requests of its owner's team mates by their team.

CREATE INDEX team_members_by_team ON team_members (team_id);
