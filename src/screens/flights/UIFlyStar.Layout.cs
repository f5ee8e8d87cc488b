namespace Glyphvale;

public sealed partial class UIFlyStar
{
    private static PlayParticles AddParticleGroup(Node star, string effect)
    {
        var system = star.AddParticles(effect);
        system.PlaysOnEnable = false;
        return system.Node.Add<PlayParticles>();
    }

    private static PlayStarSkeleton LayOutStar(Node star) => star.Add(new PlayStarSkeleton
    {
        tuoweiPartice = AddParticleGroup(star, "Flights/StarTrail"),
        starPrticle = AddParticleGroup(star, "Results/StarBurst"),
        skeleton = star.AddSkeleton("Flights/Star"),
    });

    [Template(UIManager.TemplateFolder + UIModuleEnum.FLYPAGEPAGE)]
    private void LayOut()
    {
        Node.AsScreen();
        stars = Array.ConvertAll(Enum.GetNames<Seat>(), seat => LayOutStar(Node.AddChild(seat)));
    }
}
