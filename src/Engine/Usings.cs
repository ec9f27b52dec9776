// Linked into every project that uses the engine.
global using System.Collections;
global using System.Numerics;
global using PonyTamer.Engine;
global using PonyTamer.Engine.Audio;
global using PonyTamer.Engine.Diagnostics;
global using PonyTamer.Engine.Graphics;
global using PonyTamer.Engine.Input;
global using PonyTamer.Engine.Platform;
global using PonyTamer.Engine.Text;
global using PonyTamer.Engine.Scenes;
global using PonyTamer.Engine.Time;
global using PonyTamer.Engine.World;
global using PonyTamer.Engine.World.Animation;
global using PonyTamer.Engine.World.Cameras;
global using PonyTamer.Engine.World.Collision;
global using PonyTamer.Engine.World.Particles;
global using PonyTamer.Engine.World.Playback;
