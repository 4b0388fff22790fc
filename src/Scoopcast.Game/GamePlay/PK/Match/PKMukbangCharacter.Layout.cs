/*
 * Builds one side's room and switches its looks for the outcome. The layers run from back to
 * front: the wall with its light effects, the streamer, the table, the cups and spoon, then the
 * badges, the chat and the rocket. Light, Seat and Stand share one origin and scale, so a position
 * in one matches the same position in the others. ShowOutcome sets the pieces for a win or a loss,
 * and ResetLook clears them before the next match.
 */
namespace Scoopcast.Game;

public sealed partial class PKMukbangCharacter
{
    /// <summary>
    /// Half the screen, so that the two rooms fill it side by side.
    /// </summary>
    public const float Width = Screen.Width / 2;
    public const float Height = 724;

    private const float RoomScale = 0.72f;
    private const float TableLine = 486;
    private const float Margin = 10;
    /// <summary>
    /// The rate of hearts at normal speed. NormalizeSpeed multiplies it: a cheer during a buff
    /// gives 2 × 2 × 3 = 12 at a normal speed of 1.
    /// </summary>
    private const float baseParticle = 2;

    // Beyond either edge of the room, in the cups' own units.
    private const float m_EnterPos = -460;
    /// <summary>
    /// A fresh cup slides from -460 to 0 and the empty one from 0 to 460. Under the scales 0.84 and
    /// 0.72 that is about 278 in the room's units.
    /// </summary>
    private const float m_ExitPos = 460;

    private readonly Node m_IceCreamContainer = new("Cups");
    private readonly Node m_EatRect = new("EatArea");
    private readonly ParticleEmitter m_ParticleEmoji = StreamEffects.Hearts(baseParticle);
    private readonly ParticleEmitter biteTwinkles = StreamEffects.Twinkles(6);
    private readonly ParticleEmitter applause = StreamEffects.Applause();
    private readonly RocketBoost boost = new();
    private readonly Picture raincloud = new("versus/pieces/raincloud");
    private readonly Picture trophy = Theme.Icon("trophy", 104);
    private readonly Box gloom = new(Palette.Ink.WithAlpha(0.35f));
    private readonly Sunburst rays = Celebration.Rays(760);

    public PKMukbangCharacter(PlayTeam side)
    {
        m_Faction = side;
        m_Character.m_UsePlayerSkin = side == PlayTeam.TeamA;
        // Points away from the middle of the screen, so that the hearts rise at the outer edge of
        // either room.
        float outward = side == PlayTeam.TeamA ? -1 : 1;
        // The mask cuts off what passes the room's edges, such as sliding cups and the rocket,
        // which would otherwise show in the other room.
        this.Sized(Width, Height)
            .With(new Mask())
            .Add(
                // Wall and table are sized, not scaled, and nothing is drawn behind the table: both make a frame cheaper.
                new Node("Room")
                    .Sized(Width, TableLine + Margin)
                    .Docked(Anchor.Top)
                    .With(new Mask())
                    .Add(
                        Wall.Sized(Screen.Width * RoomScale, Screen.Height * RoomScale)
                            .Docked(Anchor.Top, 0, CharacterPanel.TableLine * RoomScale - TableLine),
                        gloom.Fill(),
                        Stage("Light").Add(rays.At(0, 300)),
                        boost.Sized(Width, Height).Docked(Anchor.Top)
                    ),
                Stage("Seat").Add(applause.Sized(400, 60).At(0, -30), m_Character),
                Table.Sized(Screen.Width * RoomScale).Docked(Anchor.Top, 0, -TableLine),
                Stage("Stand")
                    .Add(
                        m_ParticleEmoji.At(outward * 180, 20),
                        m_IceCreamContainer.Scaled(0.84f).At(0, -116),
                        m_EatRect.At(0, CharacterFigure.MouthHeight - 10),
                        biteTwinkles.Sized(60, 20).At(0, CharacterFigure.MouthHeight),
                        m_Spoon.Hidden()
                    ),
                trophy.At(Anchor.Top, 0, -74).PopsIn(),
                raincloud.At(Anchor.Top, 0, -84).PopsIn(),
                m_LiveChat.Docked(Anchor.BottomLeft, Margin, Margin),
                boost.Flight
            );

        // Sets the origin on the table line, 486 below the room's top, and scales from there: a
        // child at height 100 appears 72 above the line.
        static Node Stage(string name) => new Node(name).At(Anchor.Top, 0, -TableLine).Scaled(RoomScale);
    }

    public MukbangCharacter m_Character { get; } = new();

    public EatingSpoon m_Spoon { get; } = new();

    public LiveChat m_LiveChat { get; } = new(Width - 2 * Margin - 6);

    public Picture Wall { get; } = new();

    public Picture Table { get; } = new();

    /// <summary>She cheers under a trophy, or cries under a cloud.</summary>
    public void ShowOutcome(bool won)
    {
        // Both groups are set on either outcome, so no piece of the opposite one can stay on.
        trophy.Node.Active = rays.Node.Active = m_ParticleEmoji.IsEmitting = won;
        raincloud.Node.Active = gloom.Node.Active = !won;
        if (won)
        {
            m_Character.PlayEmoteHappy();
            applause.Play();
        }
        else
        {
            m_Character.PlayEmoteCry();
        }
    }

    /// <summary>
    /// Clears the pieces of both outcomes, since either may be left over. The constructor does not
    /// hide them itself, so the first match needs this too.
    /// </summary>
    private void ResetLook() =>
        trophy.Node.Active = rays.Node.Active = raincloud.Node.Active = gloom.Node.Active = false;
}
