namespace Glyphvale;

public sealed partial class UIFlyStar
{
    private static PlayParticles AddParticleGroup(Node star, string effect)
    {
        var system = star.AddParticles(effect);
        system.PlaysOnEnable = false;
        return system.Node.Add<PlayParticles>();
    }

    [Template(UIManager.TemplateFolder + UIModuleEnum.FLYPAGEPAGE)]
    private void LayOut() => stars = [.. Enum.GetNames<Seat>().Select(Node.AsScreen().AddChild).Select(star => star.Add(new PlayStarSkeleton
    {
        tuoweiPartice = AddParticleGroup(star, "Flights/StarTrail"),
        starPrticle = AddParticleGroup(star, "Results/StarBurst"),
        skeleton = star.AddSkeleton("Flights/Star"),
    }))];
}
