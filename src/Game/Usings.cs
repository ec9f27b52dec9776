// Linked into every project that uses the game.
global using PonyTamer.Game.Data.Vocabulary;
global using static PonyTamer.Game.Data.Vocabulary.Enums;
global using PonyTamer.Game.Core.Responders;
global using PonyTamer.Game.Core.Timing;
global using PonyTamer.Game.Core;
global using PonyTamer.Game.Core.Effects;
global using PonyTamer.Game.Core.Shells;
