namespace PonyTamer.Game.Overworld;

// TODO: the partner's lines.
public sealed partial class PonySpeech;
