/*
 * Runs the asset studio named by the first argument and hands it the remaining ones; its result
 * becomes the exit code.
 */
using Drakmoor.Assets;

// A bare "pictures" matches with an empty list, whereas "sheets" without a folder fits no pattern
// and gets the usage text.
return args switch
{
    ["pictures", .. var wanted] => Studio.PaintPictures(wanted),
    ["sheets", var folder, .. var wanted] => Studio.MakeSheets(folder, wanted),
    ["sounds", .. var wanted] => SoundStudio.RenderSounds(wanted),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: dotnet run -c Release --project tools/Drakmoor.Assets -- VERB
          pictures [SET...]     paints into assets/pictures; files that come out the same are left alone
          sheets DIR [SET...]   writes contact sheets of the painted files, large and at icon size
          sounds [SET...]       renders music and effects into assets/sounds; needs fluidsynth and oggenc
        SET is a folder (ships), one picture (ships/12) or a run of them (ships/10-19). None means all.
        """
    );
    return 2;
}
