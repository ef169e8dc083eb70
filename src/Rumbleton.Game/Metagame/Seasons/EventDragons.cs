using System.Collections.Immutable;
using static Rumbleton.Game.Gameplay.Monster.CharacterIDs;

namespace Rumbleton.Game.Metagame.Seasons;

/// <summary>The dragons that the monthly event's tokens hatch, in the order that the events page shows them.</summary>
public static class EventDragons
{
    public static readonly ImmutableArray<CharacterIDs> Ids = [DRAGON_GROUND, DRAGON_LIGHTNING, DRAGON_WATER, DRAGON_FIRE];
}
