/*
 * Shows the particles of one malady at a time: PlayMaladyParticleEffect stops all entries, then
 * starts the first that matches, so None or an unlisted malady leaves them all off.
 */
namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>The particles that a pony gives off for as long as it has a malady.</summary>
public sealed class Battle_MaladyParticles : Component
{
    public required MaladyParticleObject[] MaladyParticleObjects;

    public void PlayMaladyParticleEffect(Maladies malady)
    {
        foreach (MaladyParticleObject entry in MaladyParticleObjects) entry.StopEffect();
        if (malady != Maladies.None) Array.Find(MaladyParticleObjects, entry => entry.Malady == malady)?.PlayEffect();
    }

    public sealed record MaladyParticleObject(Maladies Malady, Node OriginPoint, Node ParticleObject)
    {
        public void PlayEffect()
        {
            // Copied once at the start; nothing here moves the particles if OriginPoint moves
            // later.
            ParticleObject.Position = OriginPoint.Position;
            ParticleObject.Active = true;
        }

        public void StopEffect() => ParticleObject.Active = false;
    }
}
