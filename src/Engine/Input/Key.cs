namespace PonyTamer.Engine.Input;

/// <summary>The keys that the game can tell apart, named by their place on a US keyboard.</summary>
public enum Key { Up, Right, Down, Left, W, A, S, D, Z, X, Q, E, Enter, Space, Backspace, Delete, Home, End, Tab, Escape }

/// <summary>Gamepad buttons; the four face buttons are named by where they sit.</summary>
public enum PadButton { Up, Right, Down, Left, South, East, West, North, LeftShoulder, RightShoulder, Start, Back }
