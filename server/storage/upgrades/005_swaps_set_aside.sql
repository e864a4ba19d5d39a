-- A swap that cannot be announced, such as one whose partner is gone, is set aside: set_aside says why, and it is kept
-- as it is, out of what its owner is told.

ALTER TABLE swaps ADD COLUMN set_aside TEXT;
