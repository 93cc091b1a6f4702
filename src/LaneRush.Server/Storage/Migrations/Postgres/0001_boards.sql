-- A player is a key; the name it shows is the one it last submitted under, and every name it used stays its own.
CREATE TABLE players (
    id bigserial PRIMARY KEY,
    public_key bytea NOT NULL UNIQUE,
    name text NOT NULL,
    created_ms bigint NOT NULL
);

CREATE TABLE names (
    name_key text PRIMARY KEY,
    player_id bigint NOT NULL REFERENCES players (id)
);

-- The best run of each player on each board; ties rank the earlier run first.
CREATE TABLE scores (
    board text NOT NULL,
    player_id bigint NOT NULL REFERENCES players (id),
    score double precision NOT NULL,
    distance real NOT NULL,
    coins integer NOT NULL,
    overtakes integer NOT NULL,
    seconds real NOT NULL,
    outcome text NOT NULL,
    replay_sha256 bytea NOT NULL,
    submitted_ms bigint NOT NULL,
    PRIMARY KEY (board, player_id)
);

CREATE INDEX scores_rank ON scores (board, score DESC, submitted_ms, player_id);

-- Signatures seen within the signed time's window; older ones are refused by their time and pruned.
CREATE TABLE used_signatures (
    use_key bytea PRIMARY KEY,
    used_ms bigint NOT NULL
);

CREATE INDEX used_signatures_age ON used_signatures (used_ms);
