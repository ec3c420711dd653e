namespace Solitaire.Content.Audio.Instruments;

/// <summary>One cricket chirp: three or four quick pulses of a pure high tone.</summary>
internal sealed class Cricket : Instrument
{
    public static readonly Cricket Field = new(pulses: 3);
    public static readonly Cricket Tree = new(pulses: 4);

    private readonly int pulses;

    private Cricket(int pulses) => this.pulses = pulses;

    public override int Length(PlayedNote note) => pulses * CricketVoice.PeriodFrames;

    public override NoteVoice Play(PlayedNote note) => new CricketVoice(note, Length(note));
}
