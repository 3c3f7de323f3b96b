/*
 * Hands each text drawing to Landscape, which works out its tiles as the static fields are
 * initialised. The last line lies on row 17 however many lines there are: rows above the drawing
 * are empty, and rows below it are solid. That line's length also sets the map's width, so
 * anything drawn past its end is ignored. Each drawing needs an @, because Arrival takes the first
 * one found.
 */
namespace Zorbel.Sandbox.Content;

/// <summary>
/// The drawings that all maps share, one character a tile.
/// Tiles: # ground, = ledge, - bridge, ~ ford, | waterfall, "," grass, * flowers.
/// Decorations: T t trees, b bush, o rock, H house, S sign, L lamp, f fence, P landing pad, v low plants.
/// Places: @ arrival, D door, n non-player character, m monster.
/// </summary>
internal static class Landscapes
{
    /// <summary>
    /// Ten lines put the first on row 8 (17 - 9). Marks on the line above the ground are on row 16,
    /// so their spots get Y = 17 * 24 = 408, the top of the ground.
    /// </summary>
    public static readonly Landscape Home = new("""
                                   *,
                                 =====
                            ,
                          ====




          T ,f f* n  *v  @  n   H  ,L  D b t ,
        ########################################
        """);

    /// <summary>
    /// The raised block is two rows of # deep: the upper row gets top tiles, and the lower one,
    /// with nothing solid beneath, gets undersides. Four n marks place at most four characters.
    /// </summary>
    public static readonly Landscape Village = new("""
                                             t *, b
                                           ##########
                                      ,    ##########   *
                                    =====             =====
                      *,
                    =====        ====                      ====



           ,T f* HD ,L  n * @ v n  H ,L n  b, n  *t f  m  m  m ,o T
        ################################################################
        """);

    /// <summary>
    /// A ledge gets no end tile where it meets a bridge: the left === at the top becomes 12, 13, 13
    /// and the right one 13, 13, 14.
    /// </summary>
    public static readonly Landscape Port = new("""
                                       ,  L  *
                                     ===-----===

                                ====             ====


           T ,D  L  n  *  P @    L, n  H  v  n  D t ,D  o T
        ######################################################
        """);

    /// <summary>
    /// The fall's top cell becomes tile 17 and the four under it 18. The ford counts as solid, so
    /// the ground on either side of it gets no edge tile.
    /// </summary>
    public static readonly Landscape Shore = new("""
                                       * t,
                                     ######
                                     ######|   ====
                                           |
                                ====       |        ====
                                           |
           T , n * H  n v @  L ,D  o  *    |    b  t ,D  T ,
        #################################~~~~~##################
        """);

    /// <summary>The open country; a map takes the one that its id picks.</summary>
    public static readonly Landscape[] Wilds =
    [
        new("""
                                             , m *
                                           =========
                                  * m ,                 t ,
                                =========             ======

               ,t  n @ *  m  b  m v , D T  m  *  o  m ,v  m  b D *T ,
            ############################################################
            """),
        new("""
                                    T , m * b
                                  ############
                                  ############|    , m
                           m *                |  =======
                        =======               |
                                              |            ====
                                              |
               T, n @ v  m  * m  t D , m  o   |    * m ,b  m  D t ,
            ################################~~~~~######################
            """),
        new("""
                               , m      *      m ,
                             ======-----------======

                        ====                         ====

               t* n @ n  m  o  m  v T  D ,  m  * b  m  ,v  m  D T ,
            ############################################################
            """),
        new("""
                                              * m ,
                                            =========
                                 T  m *
                             ,  #########  b m
               b, n @ * m  ######################  v m , D  m * t D ,T
            ##############################################################
            """),
    ];
}
