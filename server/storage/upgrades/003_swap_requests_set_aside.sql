-- A request that the market cannot handle, such as one whose owner holds a sticker that the catalogue lacks, is set
-- aside: set_aside says why, and the market leaves it alone until it is saved again, which clears it.

ALTER TABLE swap_requests ADD COLUMN set_aside TEXT;
