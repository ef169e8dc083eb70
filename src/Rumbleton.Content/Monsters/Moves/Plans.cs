namespace Rumbleton.Content.Monsters.Moves;

/// <summary>The body plans of monsters that stand on two legs.</summary>
public static class Plans
{
    public static readonly BodyPlan Biped = new(Gaits.Stride, Gaits.Tantrum, Blows.Punches, Blows.Kicks, Blows.Slam);

    public static readonly BodyPlan Ape = new(Gaits.Swagger, Gaits.Tantrum, Blows.Punches, Blows.Slam, Blows.Pounce);
}
