namespace Morvex.Desktop.Services;

/// <summary>Short, friendly names from many countries, shuffled once and dealt in turn, so that rivals never share one.</summary>
public sealed class NameList : INameGenerator
{
    private const string Names =
        "Aiko Amara Amir Ana Anika Arjun Asha Aylin Bao Bea Bruno Carla Chidi Cleo Dara Diego Dina Eero Elif Ema Emil Enzo Farah "
        + "Femi Finn Freya Gabi Goran Hana Hugo Ida Ilan Imani Ines Ivo Jada Jin Jonas Juno Kai Kamal Kenji Kofi Lars Leila Lena "
        + "Leo Lina Luca Luz Malik Mateo Maya Mei Mila Milo Mina Nadia Nia Niko Noor Nuno Olga Omar Oona Otto Pablo Petra Pia "
        + "Priya Rafa Ravi Remy Rosa Runa Sami Sana Sasha Sofia Sven Tala Tariq Teo Thabo Tomas Uma Vera Wei Yara Yuki Zara Zoe";

    private readonly string[] names = Names.Split(' ');
    private int dealt;

    public NameList(int seed) => new SeededRandom(seed).Shuffle<string>(names);

    public string NextName() => names[dealt++ % names.Length];
}
