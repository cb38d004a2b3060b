/*
 * Checks that runTransformLangage copies texts of the current language into the loaded table
 * records. The constructor loads the strings first and the tables after them; the test then runs
 * the switch for en and again for ja on the same records.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Tables;

namespace Quorvane.Tests.Play.Strings;

public sealed class TranslatedNamesTests : IDisposable
{
    readonly TableFixture f = new();
    readonly QXGameOption option;
    readonly QXDataManager data;

    public TranslatedNamesTests()
    {
        f.With(
            "str_word",
            "idStringDic,ko,en,ja",
            "LAND,섬,Isle,島",
            "SAY,안녕[/]잘가,Hi[/]Bye,やあ",
            "SCRIPT,하나,One[/][/]Three,一",
            "TUTO,첫째,First[nl]line,最初"
        );
        f.With("land_dic", "key,idLandDic,name_code", "a,L1,LAND");
        f.With("halloween_land_dic", "key,idLandDic,name_code", "h,H1,MISSING");
        // The code "no" leaves the table's own name in place, whereas a code without a string,
        // such as MISSING above, empties it.
        f.With("interior_dic", "key,name,name_code", "I1,Chair,no", "I2,Lamp,LAND");
        f.With("say_dic", "key,ment_code,ment", "s,SAY,old");
        f.With("target_dic", "key,name_code,note_code,script_code,script", "t,LAND,LAND,SCRIPT,old");
        f.With("tuto_say", "key,sayType,faceType,note_code,note", "t,1,1,TUTO,old");
        option = new GameObject(f.game, "save").AddComponent<QXGameData>().GameOption;
        new GameObject(f.game, "strings").AddComponent<StringManager>().loadString();
        data = f.Loaded();
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void RecordsTakeTheTextsOfTheCurrentLanguageAndSwitchWithoutGrowing()
    {
        option.langague = "en";
        data.runTransformLangage();
        Assert.Equal("Isle", data.LandList[0].name);
        Assert.Equal("", data.HalloweenLandList[0].name);
        Assert.Equal(("Chair", "Isle"), (data.getInterior("I1")!.name, data.getInterior("I2")!.name));
        Assert.Equal(["Hi", "Bye"], data.getSayDic("s")!.note);
        // The doubled [/] in SCRIPT gives an empty middle entry, so positions in the script are
        // kept.
        Assert.Equal(["One", "", "Three"], data.getTargetDic(0).script);
        Assert.Equal("First\nline", data.TutorialDic.getDic(0)!.note);

        option.langague = "ja";
        data.runTransformLangage();
        Assert.Equal("島", data.LandList[0].name);
        Assert.Equal("Chair", data.getInterior("I1")!.name);
        // One entry is left where English had two, which shows that a switch replaces the list
        // instead of adding to it.
        Assert.Equal(["やあ"], data.getSayDic("s")!.note);
        Assert.Equal(["一"], data.getTargetDic(0).script);
    }
}
