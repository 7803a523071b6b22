namespace Torvanel.Art;

/// <summary>Everything round the bowl: the pitch, and tiers full of fans under floodlights.</summary>
public static class Stands
{
    private const float OuterRadius = FirstRow + Rows * RowDepth;
    private const float Height = Hoarding + Rows * RowRise;
    private const int Sectors = 16, Rows = 12, CrowdKinds = 6;
    private const float EmptySeats = 0.25f;
    private const float FirstRow = 30, RowDepth = 4.4f, RowRise = 1.15f, Hoarding = 3.2f, SeatWidth = 2.9f;

    /// <summary>The masts stand outside the circle on which the lobby's camera travels.</summary>
    private const float MastRadius = 112, MastFoot = 19;

    private const float SectorDegrees = 360f / Sectors;

    /// <summary>Rows in one piece of the tiers or of a crowd.</summary>
    private const int BandRows = 3;

    private static readonly uint[] Shirts = [0xF0655C, 0x4FA6F5, 0xF5C84F, 0x62CF7E, 0xB27BF0, 0xF58FC0, 0xE9EDFA, 0xF59A4A];
    private static readonly uint[] Faces = [0xF7D2B0, 0xE6B088, 0xB97F56, 0xFBE0C8];
    private static readonly uint[] Hair = [0x3B2A2A, 0x7A4A26, 0xE8B84A, 0x24243A, 0xD0523A];

    /// <summary>Each sector's share of the tiers, turned back to the sector's own heading, in bands of rows.</summary>
    private static readonly Lazy<Mesh[][]> Structure = new(() => Slice(BuildStructure(new MeshBuilder()).Build()));

    /// <summary>Each kind of crowd in bands of rows.</summary>
    private static readonly Lazy<Mesh[][]> Crowds = new(() => [.. Enumerable.Range(0, CrowdKinds).Select(BuildCrowd)]);

    private static readonly Lazy<Mesh> Mast = MeshBuilder.Lazy(m => m
        .Cylinder(1.1f, 30, 0x39438A, 6, topRadius: 0.5f)
        .Box(11, 5.6f, 1, 0x232B5C).At(0, 16, 0)
        .Sphere(1.05f, Finish.Glowing(0xFFFBE0), 8).At(-3.75f, 14.8f, -0.5f).Row(4, 2.5f, 0, 0).Row(2, 0, 2.4f, 0));

    /// <summary>
    /// A sector is drawn only when it is in view, and its two halves of the crowd jump out of step. The tiers and the crowd
    /// come in pieces of a few rows: a whole sector reaches so far that it seldom lies wholly outside the view, even where
    /// none of it shows, and every vertex that is handed over costs the same whether it shows or not.
    /// </summary>
    public static Node Build() => new Node("Stands").Holding(
        Enumerable.Range(0, Sectors).Select(sector => new Node("Sector",
                Cheering(sector * 2, 0.27f + sector % 3 * 0.03f),
                Cheering(sector * 2 + 1, 0.38f + sector % 4 * 0.03f),
                sector % 2 == 0 ? Floodlight().At(0, MastFoot, MastRadius) : null)
            .Turned(0, sector * SectorDegrees, 0)
            .Holding(Structure.Value[sector].Select(piece => new Node("Tiers").With(new MeshRenderer(piece, Shader.Terrain))))));

    private static Node Cheering(int kind, float seconds) => new Node("Crowd")
        .Holding(Crowds.Value[kind % CrowdKinds].Select(rows => new Node("Rows").With(new MeshRenderer(rows, Shader.Terrain))))
        .With(new PositionTween(default, Vector3.UnitY * 0.6f, seconds) { Repeat = Repeat.PingPong, Ease = Ease.OutQuad });

    private static Node Floodlight() =>
        new Node("Floodlight", Effects.Glow(Color.Hex(0xBFD4FF).WithAlpha(0.6f), 30).At(0, 16, -3))
        .With(new MeshRenderer(Mast.Value, Shader.Terrain));

    private static MeshBuilder BuildStructure(MeshBuilder m)
    {
        const int Sides = Sectors * 3;
        m.Lathe([(FirstRow, 0), (Bowl.Radius + 1.5f, 0)], 0x343F8E, Sides).FadingOut(0x1C2254)
            .Lathe([(26.7f, 0.05f), (26.3f, 0.05f)], Finish.Glowing(0x6F86E8), Sides)
            .Lathe([(FirstRow, Hoarding), (FirstRow, 0)], 0x161B45, Sides)
            .Torus(FirstRow, 0.25f, Finish.Glowing(0xFFC933), Sides, 4).At(0, Hoarding, 0)
            .Lathe([(OuterRadius, Height + 4), (OuterRadius, Height - RowRise)], 0x2B3474, Sides)
            .Torus(OuterRadius, 0.45f, Finish.Glowing(Bowl.Neon), Sides, 4).At(0, Height + 4, 0);

        uint[] boards = [Bowl.Red, 0xFFC933, Bowl.Blue, 0xB061FF];
        foreach (var (i, color) in boards.Index())
        {
            m.Group(board => board
                    .Box(6.4f, 1.9f, 0.3f, Finish.Glowing(color).Darker(0.15f), 0)
                    .Extrude(Outlines.Star(5, 0.7f, 0.32f), 0.1f, Finish.Glowing(0xFFFFFF)).At(-1.8f, 0, -0.2f)
                    .Row(3, 1.8f, 0, 0))
                .At(0, 1.6f, FirstRow - 0.5f).Ring(6, i * 15);
        }

        for (int row = 0; row < Rows; row++)
        {
            var (front, level) = (FirstRow + row * RowDepth, Hoarding + row * RowRise);
            m.Lathe([(front + RowDepth, level), (front, level)], row % 2 == 0 ? 0x303A80u : 0x2A3373u, Sides)
                .Lathe([(front + RowDepth, level + RowRise), (front + RowDepth, level)], 0x1F2660, Sides)
                .Box(1.2f, 0.2f, 0.5f, Finish.Glowing(0x8FA8FF), 0).At(0, level + 0.1f, front + 0.5f)
                .Ring(Sectors, SectorDegrees / 2);
        }

        return m;
    }

    // Even kinds take the even seats of a sector, odd kinds the others.
    private static Mesh[] BuildCrowd(int kind)
    {
        const float Aisle = 2.4f;
        var random = new RandomSource((ulong)kind + 7);
        var bands = new MeshBuilder[Rows / BandRows];
        for (int row = 0; row < Rows; row++)
        {
            var m = bands[row / BandRows] ??= new MeshBuilder();
            float radius = FirstRow + (row + 0.5f) * RowDepth;
            float arc = radius * SectorDegrees * Angles.ToRadians - Aisle;
            int seats = (int)(arc / SeatWidth);
            for (int seat = (kind + row) % 2; seat < seats; seat += 2)
            {
                // Every so often a seat is free, as in any real crowd.
                if (random.Value < EmptySeats)
                    continue;

                float heading = ((seat + 0.5f) / seats - 0.5f) * arc / radius;
                m.Add(Fan(random)).Scaled(random.Range(0.88f, 1.1f)).Turned(0, heading * Angles.ToDegrees, random.Range(-8f, 8f))
                    .At(MathF.Sin(heading) * radius, Hoarding + row * RowRise - 0.3f, MathF.Cos(heading) * radius);
            }
        }

        return [.. bands.Select(band => band.Build())];
    }

    /// <summary>Cuts the tiers into the sectors' pieces, each turned back by its sector's heading, which its node turns again.</summary>
    private static Mesh[][] Slice(Mesh whole)
    {
        // Before the first row, the bands of rows, and beyond the last.
        const int Bands = Rows / BandRows + 2;
        var parts = MeshBuilder.Split(whole, Sectors * Bands, point =>
        {
            int sector = ((int)MathF.Round(MathF.Atan2(point.X, point.Z) * Angles.ToDegrees / SectorDegrees) + Sectors) % Sectors;
            int band = (int)MathF.Floor((float.Hypot(point.X, point.Z) - FirstRow) / (BandRows * RowDepth)) + 1;
            return sector * Bands + Math.Clamp(band, 0, Bands - 1);
        });
        return
        [
            .. Enumerable.Range(0, Sectors).Select(sector => parts[(sector * Bands)..((sector + 1) * Bands)]
                .Where(part => part.Indices.Length > 0)
                .Select(part => new MeshBuilder().Add(part).Turned(0, -sector * SectorDegrees, 0).Build())
                .ToArray()),
        ];
    }

    private static Mesh Fan(RandomSource random)
    {
        var shirt = ((Finish)random.Pick(Shirts)).Darker(0.18f);
        var fan = new MeshBuilder()
            .Lathe([(1, 0), (0.8f, 1.4f), (0, 1.9f)], shirt, 8)
            .Lathe([(0.3f, 1.6f), (0.78f, 2.1f), (0.74f, 2.6f)], ((Finish)random.Pick(Faces)).Darker(0.1f), 8)
            .Lathe([(0.82f, 2.55f), (0.55f, 3.05f), (0, 3.2f)], random.Pick(Hair), 8).Turned(4, 0, 0).At(0, 0, -0.1f)
            .Ground(0.17f, 0.26f, Finish.Glowing(0x1A1430)).Turned(-90, 0, 0).At(0.27f, 2.3f, -0.72f).Mirrored();
        if (random.Value < 0.2f)
            fan.Box(0.26f, 1.9f, 0.26f, Finish.Glowing(random.Pick(Shirts)), 0).Turned(0, 0, -18).At(1.2f, 2.7f, 0);

        return fan.Build();
    }
}
