/*
 * Holds the puzzle's levels as plain text, which CarPark turns into cars, obstacles and road: a
 * column becomes X, a row becomes Z, and the order here is the order of the array.
 */
namespace Ombrel.Content.Sidemodes.Parking;

/// <summary>The twenty car parks, as rows from top to bottom. A letter is one car over two or three cells, and '#' an obstacle.</summary>
public static class CarParks
{
    /// <summary>
    /// Rows of a level must be equally long, as the width is taken from the first. Cells with the
    /// same letter are grouped over the whole level, so a letter must not be used for a second car,
    /// and its cells must touch in a straight line. In the first level A lies across and B stands
    /// upright in the last column.
    /// </summary>
    public static readonly string[][] All =
    [
        ["AA.B", "...B", "....", ".CC."],
        ["...A", "..BA", "#.BC", "DD.C"],
        [".AA#", "...B", ".C.B", ".CDD", ".EE."],
        ["ABB.", "ACC#", ".DE.", ".DE.", ".#FF"],
        ["A#BBC", "ADDDC", "..E.C", ".FE..", ".FGG#"],
        ["#A.BB", ".ACCD", ".AEFD", "..EF.", "#GGHH"],
        [".A.BB", ".A.CD", "...CD", "EEEF.", "#GGFH", ".#IIH"],
        ["AA#BB", "#CDE.", ".CDEF", ".G.EF", "#GHHF", ".IIJJ"],
        ["ABBCC", "A..DE", "FGGDE", "F.#H.", "#IIHJ", ".KK#J"],
        ["ABB.#", "ACC..", ".DEE#", ".DFFG", "H.IIG", "H#..J", "KKK#J"],
        [".ABB#", ".AC#.", "DECF.", "DEGF.", "HHGI.", "JKKI.", "J.LL#"],
        ["#AAB.", ".CCBD", "E.FBD", "EGFHI", "JGKHI", "JGKL#", "MM#L."],
        ["A.BB#.", "ACDEE#", "FCDG..", "F..GHI", "FJ##HI", ".JKLLI", ".#KMM."],
        [".AAA#B", "#CCCDB", ".#.EDF", "GGGEHF", "II.#HF", "JJKKLM", ".NN.LM"],
        ["AB.CC#", "AB#DE.", "FGGDEH", "F.I.JH", "..I#JK", "#LLMMK", ".NN.OO"],
        ["ABBCCD", "AEEE.D", "#FGGGH", ".F.#.H", ".IJJJH", "#IKKLM", ".#N.LM", "OON.#M"],
        ["#AA.B.", "CCD.BE", ".FD.GE", ".FHHG#", "#IIJKL", ".MMJKL", "#N.#K.", ".NOOPP"],
        ["A.BBB#", "ACCC.D", "#EEFFD", "GHIJ.K", "GHIJ#K", ".LLMMN", "O#PP.N", "O.#QQQ"],
        ["AB#CCC", "ABDEE.", "F.DGG#", "FHHIII", "JKLL#.", "JKMNOO", "PKMN#.", "PQQRRR"],
        ["AA.BCC", "DEEBFF", "DGGHHI", "#JJKKI", "L#MNNO", "LPMQQO", "LP#..#", "RR.SSS"],
    ];
}
