using System.Diagnostics;

namespace Tarot.Engine;

internal static class DrawProbe
{
    public static bool On;
    public static long Frames,
        RecFrames,
        StraightFrames,
        WholeFrames;
    public static long SurveyT,
        JoinT,
        OccT,
        BeginRecT,
        WalkRecT,
        EndRecT,
        PlayT,
        StraightT,
        StraightWalkT,
        WholeT;
    public static long Visited,
        Reached,
        Drawn,
        GraphicsT,
        CutT,
        EnterT,
        Saves,
        Clips,
        Matrices,
        Regions,
        Alloc;
    public static long VisitedStraight,
        DrawnStraight,
        Bands;
    public static bool InRec,
        InStraight;

    public static long SetMatrices;
    public static bool Old;
    public static readonly long Parity = Environment.GetEnvironmentVariable("TAROT_PROBE_FLIP") is null ? 1 : 0;
    public static readonly long[,] Split = new long[2, 8];

    public static string SplitReport()
    {
        string One(int o) =>
            $"survey+join_us={Us(Split[o, 0] / Math.Max(1, Split[o, 1])):F1} walk_us={Us(Split[o, 2] / Math.Max(1, Split[o, 5])):F1} end_us={Us(Split[o, 3] / Math.Max(1, Split[o, 5])):F1} play_us={Us(Split[o, 4] / Math.Max(1, Split[o, 5])):F1} straight_us={Us(Split[o, 6] / Math.Max(1, Split[o, 7])):F1} rec={Split[o, 5]} str={Split[o, 7]}";
        return $"split new: {One(0)} | old: {One(1)}";
    }
    public static long MakeT,
        Makes,
        CopyNodes,
        CopyMulti,
        CopyCovered,
        SurveyCalls,
        SurveyVisits,
        LandsT,
        Lands,
        OccSortT,
        OccTouching,
        OccMayHide;
    public static readonly Dictionary<string, (long Count, long Ticks)> Types = [];

    public static void AddType(object graphic, long ticks)
    {
        var name = graphic.GetType().Name;
        if (graphic is Image { Shadow: not null })
            name += "+shadow";
        Types.TryGetValue(name, out var v);
        Types[name] = (v.Count + 1, v.Ticks + ticks);
    }

    public static long Now => Stopwatch.GetTimestamp();

    public static double Us(long ticks) => ticks * 1e6 / Stopwatch.Frequency;

    public static string Report()
    {
        double R(long v) => (double)v / Math.Max(1, RecFrames);
        double S(long v) => (double)v / Math.Max(1, StraightFrames);
        double F(long v) => (double)v / Math.Max(1, Frames);
        return $"probe frames={Frames} rec={RecFrames} straight={StraightFrames} whole={WholeFrames} "
            + $"survey_us={Us((long)F(SurveyT)):F1} join_us={Us((long)F(JoinT)):F1} occ_us={Us((long)F(OccT)):F1} "
            + $"rec_begin_us={Us((long)R(BeginRecT)):F1} rec_walk_us={Us((long)R(WalkRecT)):F1} rec_end_us={Us((long)R(EndRecT)):F1} play_us={Us((long)R(PlayT)):F1} "
            + $"straight_us={Us((long)S(StraightT)):F1} straight_walk_us={Us((long)S(StraightWalkT)):F1} bands_straight={S(Bands):F2} "
            + $"rec_visited={R(Visited):F1} rec_reached={R(Reached):F1} rec_drawn={R(Drawn):F1} rec_graphics_us={Us((long)R(GraphicsT)):F1} rec_cut_us={Us((long)R(CutT)):F1} rec_enter_us={Us((long)R(EnterT)):F1} "
            + $"rec_saves={R(Saves):F1} rec_clips={R(Clips):F1} rec_matrices={R(Matrices):F1} rec_regions={R(Regions):F1} rec_alloc={R(Alloc):F0} "
            + $"copynodes={R(CopyNodes):F1} copymulti={R(CopyMulti):F1} copycovered={R(CopyCovered):F1} survey_calls={F(SurveyCalls):F1} survey_visits={F(SurveyVisits):F1} lands={F(Lands):F1} lands_us={Us((long)F(LandsT)):F1} occ_sort_us={Us((long)F(OccSortT)):F1} occ_touching={F(OccTouching):F1} occ_mayhide={F(OccMayHide):F1} "
            + $"setmatrices={R(SetMatrices):F1} makes={R(Makes):F2} make_us={Us((long)R(MakeT)):F1} "
            + string.Join(" ", Types.Select(t => $"{t.Key}={R(t.Value.Count):F1}x/{Us((long)R(t.Value.Ticks)):F1}us"))
            + $" str_visited={S(VisitedStraight):F1} str_drawn={S(DrawnStraight):F1}";
    }
}
