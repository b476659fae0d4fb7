/*
 * Adds the passive prop sounds of the higher ranks to the table of voices that AddHighRanks
 * receives. An entry pairs a length in seconds with a method that mixes tones and noise into the
 * SoundBuffer it is given. The voices keep no state and use fixed noise seeds, so they pass the
 * same values on every run. Most of their character comes from timing: layers overlap to join two
 * phases of a sound, or leave gaps to separate its beats.
 */
using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The voices of the passive props of ranks 3 and 4: Purse (coins tumbling into a bag), Blink (a sucked-in whoosh
/// that pops out), Weight (a heavy iron thud), Snipe (a taut twang and a crack), Implode (a rushing inward roar), Rain
/// (a patter of falling shots), Magnet (a pulsing hum), Crush (a grinding crunch), Gong (a low violet gong calling the
/// rival), Rush (a rising dash with a snap), Giant (a deep swelling growl), Might (a bold rising chord), Bounty (a
/// bell and a cash drawer), Meteor (a falling whistle that ends in a boom), Wall (a clanging iron slab set down) and
/// Speech (a chattering trill of the rival's voice).
/// </summary>
internal sealed partial class PassivePropSynth
{
    /// <summary>
    /// Add throws on a name the dictionary already holds, so these names must differ from those
    /// registered before the call. Keep the seconds at or above the end of the voice's last layer:
    /// Implode and Meteor end exactly at their 0.8 and 1.1 s, so lengthening their final layers
    /// means raising the number here.
    /// </summary>
    static partial void AddHighRanks(Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> voices)
    {
        voices.Add("Purse", (0.7f, Purse));
        voices.Add("Blink", (0.6f, Blink));
        voices.Add("Weight", (0.6f, Weight));
        voices.Add("Snipe", (0.35f, Snipe));
        voices.Add("Implode", (0.8f, Implode));
        voices.Add("Rain", (0.8f, Rain));
        voices.Add("Magnet", (0.8f, Magnet));
        voices.Add("Crush", (0.6f, Crush));
        voices.Add("Gong", (1f, Gong));
        voices.Add("Rush", (0.5f, Rush));
        voices.Add("Giant", (1f, Giant));
        voices.Add("Might", (0.8f, Might));
        voices.Add("Bounty", (0.7f, Bounty));
        voices.Add("Meteor", (1.1f, Meteor));
        voices.Add("Wall", (0.6f, Wall));
        voices.Add("Speech", (0.7f, Speech));
    }

    private static void Purse(SoundBuffer buffer)
    {
        for (var k = 0; k < 6; k++)
        {
            var at = k * 0.07f;
            // Coins ring 0.07 s apart and rise: the first pairs 2400 with 3600 Hz, the sixth, at
            // 0.35 s, 3300 with 4800 Hz. At 0.2 s long they overlap, which makes the tumble
            // continuous.
            buffer.AddTone(Waveform.Sine, at, 0.2f, 2400f + (k * 180f), 2400f + (k * 180f), 0.35f, Envelope.Strike(0.12f));
            buffer.AddTone(Waveform.Sine, at, 0.2f, 3600f + (k * 240f), 3600f + (k * 240f), 0.18f, Envelope.Strike(0.08f));
        }
    }

    private static void Blink(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.4f, 0.6f, new Envelope(0.3f, 0f, 0.1f), 6000f, 800f, 301);
        // The pop enters at 0.38 s, just before the whoosh ends at 0.4 s, so no silence splits the
        // two.
        buffer.AddTone(Waveform.Sine, 0.38f, 0.2f, 500f, 1400f, 0.7f, Envelope.Strike(0.12f));
    }

    private static void Weight(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 90f, 40f, 1f, Envelope.Strike(0.3f));
        buffer.AddTone(Waveform.Square, 0f, 0.15f, 220f, 180f, 0.25f, Envelope.Strike(0.08f));
        buffer.AddNoise(0f, 0.2f, 0.5f, Envelope.Strike(0.08f), 1500f, 100f, 302);
    }

    private static void Snipe(SoundBuffer buffer)
    {
        // The twang starts first and the crack follows 0.02 s later, inside its ring.
        buffer.AddTone(Waveform.Triangle, 0f, 0.2f, 520f, 380f, 0.6f, Envelope.Strike(0.15f));
        buffer.AddNoise(0.02f, 0.1f, 0.8f, Envelope.Strike(0.04f), 9000f, 2500f, 303);
    }

    private static void Implode(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.7f, 0.7f, new Envelope(0.55f, 0f, 0.1f), 4000f, 150f, 304);
        buffer.AddTone(Waveform.Sine, 0f, 0.7f, 60f, 180f, 0.6f, new Envelope(0.55f, 0f, 0.12f));
        // The closing thump enters at 0.62 s, under the last 0.08 s of the roar and the rising
        // tone, and ends with the buffer at 0.8 s.
        buffer.AddTone(Waveform.Sine, 0.62f, 0.18f, 120f, 50f, 0.9f, Envelope.Strike(0.15f));
    }

    private static void Rain(SoundBuffer buffer)
    {
        for (var k = 0; k < 12; k++)
        {
            // The remainder term makes the patter uneven: the first four drops fall at 0, 0.072,
            // 0.144 and 0.18 s. Loudness cycles every four drops and timing every three, so no
            // pairing of the two repeats within the twelve. The last drop ends at about 0.72 s of
            // 0.8.
            var at = (k * 0.06f) + ((k % 3) * 0.012f);
            buffer.AddNoise(at, 0.04f, 0.5f + ((k % 4) * 0.1f), Envelope.Strike(0.02f), 7000f, 1800f, 310 + k);
        }
    }

    private static void Magnet(SoundBuffer buffer)
    {
        for (var k = 0; k < 4; k++)
        {
            // Pulses are 0.2 s long but 0.18 s apart, so they overlap slightly and throb without
            // gaps. They slide an octave below the steady sine added after the loop.
            buffer.AddTone(Waveform.Saw, k * 0.18f, 0.2f, 110f, 130f, 0.3f, new Envelope(0.05f, 0.05f, 0.1f));
        }

        buffer.AddTone(Waveform.Sine, 0f, 0.8f, 220f, 260f, 0.5f, new Envelope(0.1f, 0.5f, 0.2f));
    }

    private static void Crush(SoundBuffer buffer)
    {
        for (var k = 0; k < 5; k++)
        {
            // Bursts overlap by 0.02 s, which makes one grinding sound out of five; the seed
            // changes with k so that they do not share one noise setting.
            buffer.AddNoise(k * 0.1f, 0.12f, 0.8f, Envelope.Strike(0.06f), 3000f, 200f, 320 + k);
        }

        buffer.AddTone(Waveform.Saw, 0f, 0.55f, 70f, 55f, 0.35f, new Envelope(0.02f, 0.35f, 0.15f));
    }

    private static void Gong(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.95f, 196f, 196f, 0.8f, Envelope.Strike(0.6f));
        // Starts a fifth above the 196 Hz tone (a ratio of 1.5) and sinks to 290 Hz, while the
        // next layer rises from 466 to 470 Hz; the drift keeps the ring from standing still.
        buffer.AddTone(Waveform.Sine, 0f, 0.9f, 294f, 290f, 0.4f, Envelope.Strike(0.5f));
        buffer.AddTone(Waveform.Triangle, 0.1f, 0.8f, 466f, 470f, 0.25f, Envelope.Strike(0.4f));
    }

    private static void Rush(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.35f, 0.6f, new Envelope(0.25f, 0f, 0.08f), 5000f, 900f, 330);
        buffer.AddTone(Waveform.Saw, 0f, 0.35f, 200f, 700f, 0.3f, new Envelope(0.25f, 0f, 0.08f));
        // The snap starts at 0.33 s, before the dash ends at 0.35 s, so it lands as the end of the
        // movement.
        buffer.AddNoise(0.33f, 0.1f, 0.9f, Envelope.Strike(0.04f), 9000f, 2000f, 331);
    }

    private static void Giant(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.95f, 55f, 110f, 0.45f, new Envelope(0.4f, 0.3f, 0.25f));
        // Keeps an octave above the saw through the whole slide and has the same envelope, so the
        // two swell as one voice.
        buffer.AddTone(Waveform.Sine, 0f, 0.95f, 110f, 220f, 0.6f, new Envelope(0.4f, 0.3f, 0.25f));
        buffer.AddNoise(0f, 0.9f, 0.25f, new Envelope(0.4f, 0.3f, 0.2f), 800f, 60f, 340);
    }

    private static void Might(SoundBuffer buffer)
    {
        int[] notes = [60, 64, 67, 72];
        for (var k = 0; k < notes.Length; k++)
        {
            var hz = SoundBuffer.NoteHz(notes[k]);
            // A later start is matched by a shorter length, so the whole chord ends together at
            // 0.7 s: the fourth note starts at 0.24 s and lasts 0.46 s. The MIDI numbers spell C
            // major with the root doubled on top.
            buffer.AddTone(Waveform.Square, k * 0.08f, 0.7f - (k * 0.08f), hz, hz, 0.25f, new Envelope(0.01f, 0.3f, 0.25f));
        }
    }

    private static void Bounty(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.6f, 1568f, 1568f, 0.6f, Envelope.Strike(0.4f));
        buffer.AddTone(Waveform.Sine, 0f, 0.6f, 3136f, 3136f, 0.25f, Envelope.Strike(0.3f));
        // The drawer is this noise and the square tone below, both starting at 0.15 s while the
        // bell pair, an octave apart, still rings.
        buffer.AddNoise(0.15f, 0.15f, 0.6f, Envelope.Strike(0.06f), 5000f, 800f, 350);
        buffer.AddTone(Waveform.Square, 0.15f, 0.08f, 300f, 200f, 0.3f, Envelope.Strike(0.04f));
    }

    private static void Meteor(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.75f, 1800f, 300f, 0.45f, new Envelope(0.1f, 0.5f, 0.1f));
        // The boom starts at 0.7 s, 0.05 s before the whistle ends, and its noise starts with it;
        // move the two together.
        buffer.AddTone(Waveform.Sine, 0.7f, 0.4f, 100f, 35f, 1f, Envelope.Strike(0.3f));
        buffer.AddNoise(0.7f, 0.4f, 0.8f, Envelope.Strike(0.25f), 3000f, 80f, 360);
    }

    private static void Wall(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.5f, 330f, 320f, 0.3f, Envelope.Strike(0.3f));
        // Lies about 2.57 times above the square tone, not at a whole multiple, which gives the
        // slab its metallic clang over the low thud.
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 847f, 840f, 0.35f, Envelope.Strike(0.25f));
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, 110f, 60f, 0.8f, Envelope.Strike(0.15f));
        buffer.AddNoise(0f, 0.1f, 0.5f, Envelope.Strike(0.03f), 8000f, 1500f, 370);
    }

    private static void Speech(SoundBuffer buffer)
    {
        float[] pitches = [330f, 392f, 349f, 440f, 370f];
        for (var k = 0; k < pitches.Length; k++)
        {
            var hz = pitches[k];
            // Syllables of 0.1 s every 0.12 s leave small gaps that keep the chatter distinct.
            // Each bends up by 8 percent, the first from 330 to about 356 Hz, while the quieter
            // layer an octave above bends by 5 percent, from 660 to 693 Hz.
            buffer.AddTone(Waveform.Triangle, k * 0.12f, 0.1f, hz, hz * 1.08f, 0.5f, new Envelope(0.01f, 0.04f, 0.05f));
            buffer.AddTone(Waveform.Sine, k * 0.12f, 0.1f, hz * 2f, hz * 2.1f, 0.15f, new Envelope(0.01f, 0.04f, 0.05f));
        }
    }
}
