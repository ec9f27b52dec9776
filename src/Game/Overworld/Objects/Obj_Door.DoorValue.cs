/*
 * Numbers its labels by position, None being 0, A 1 and iA 27, so a label inserted in the middle
 * shifts the value of those after it.
 */
namespace PonyTamer.Game.Overworld.Objects;

public sealed partial class Obj_Door
{
    /// <summary>The labels that pair a door with its spawn point.</summary>
    public enum DoorValue
    {
        None,
        A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
        iA, iB, iC, iD, iE, iF, iG, iH, iI, iJ, iK, iL, iM, iN, iO, iP, iQ, iR, iS, iT, iU, iV, iW, iX, iY, iZ,
        iIA, iIB, iIC, iID, iIE, iIF, iIG, iIH, iII, iIJ, iIK, iIL, iIM, iIN, iIO, iIP, iIQ, iIR, iIS, iIT, iIU, iIV, iIW, iIX, iIY, iIZ,
        AA, BB, CC, DD, EE, FF, GG, HH, II, JJ, KK, LL, MM, NN, OO, PP, QQ, RR, SS, TT, UU, VV, WW, XX, YY, ZZ,
        /// <summary>
        /// Has no iII, because the row of iIA to iIZ already holds that name.
        /// </summary>
        iAA, iBB, iCC, iDD, iEE, iFF, iGG, iHH, iJJ, iKK, iLL, iMM, iNN, iOO, iPP, iQQ, iRR, iSS, iTT, iUU, iVV, iWW, iXX, iYY, iZZ,
    }
}
