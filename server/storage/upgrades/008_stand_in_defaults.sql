-- A player's created_at and an achievement's packs default to 0, which stands for what an older build left unreadable
-- when a later rebuild meets such a row. Databases whose strict tables were made before those defaults lack them. A
-- default changes no stored value, so the tables' definitions take it where they stand, as SQLite's documentation
-- allows for a change of defaults, rather than by copying both tables; where it is there, nothing changes.

PRAGMA writable_schema = ON;

UPDATE sqlite_schema
  SET sql = replace(sql, 'created_at INTEGER NOT NULL CHECK (created_at >= 0)',
    'created_at INTEGER NOT NULL DEFAULT 0 CHECK (created_at >= 0)')
  WHERE type = 'table' AND name = 'players';

UPDATE sqlite_schema
  SET sql = replace(sql, 'packs INTEGER NOT NULL CHECK (packs BETWEEN 0 AND 2147483647)',
    'packs INTEGER NOT NULL DEFAULT 0 CHECK (packs BETWEEN 0 AND 2147483647)')
  WHERE type = 'table' AND name = 'achievements';

PRAGMA writable_schema = RESET;
