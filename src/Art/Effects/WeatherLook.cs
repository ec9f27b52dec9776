namespace PonyTamer.Art.Effects;

/// <summary>The pictures of one weather: a wash over the battlefield, and the particle that fills its air.</summary>
/// <param name="Drift">How the particle is meant to move, in units a second; it is drawn already leaning that way.</param>
/// <param name="Hurt">Plays once on the middle of a pony that the weather touches.</param>
public sealed record WeatherLook(Sprite Tint, Sprite Particle, Vector2 Drift, SpriteClip Hurt);
