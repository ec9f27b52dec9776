// Linked into every project that uses the game.
